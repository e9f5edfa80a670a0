using WispBrawlers.Developer;

namespace WispBrawlers.Menus.Home;

// The hidden way into the developer's panel.
public sealed partial class FormMenu
{
    const int SecretClicks = 3;

    int firstClicks, secondClicks;

    /// <summary>Three clicks on hidden control 0 and then three on control 1 open the panel; a fourth on 0 starts over.</summary>
    public void _OnClickCheat(int _id)
    {
        if (_id == 0)
        {
            (firstClicks, secondClicks) = ((firstClicks + 1) % (SecretClicks + 1), 0);
        }
        else if (firstClicks == SecretClicks && ++secondClicks == SecretClicks)
        {
            (firstClicks, secondClicks) = (0, 0);
            Forms.Get<FormCheat>().Open();
        }
    }

    /// <summary>Claims the calendar's next gift without waiting for tomorrow.</summary>
    public void _OnClickGetDailyGift()
    {
        Prefs.Obscured.DeleteKey(KeyData.keyPrevDay);
        Visit(Menu.formDailyGift);
        Menu.formDailyGift.GetGift();
    }
}
