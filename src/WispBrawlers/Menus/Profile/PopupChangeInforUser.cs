/*
 * Shows the PvP profile and match record in two tabs and carries out paid renames.
 * _OnCheckEditName checks the typed name and has the view ask for confirmation;
 * _OnConfirmChangeName then charges and saves, while _OnCancelChangeName puts the saved name back.
 * Flag and avatar picks go to formPvp, which the view receives as owner.
 */
namespace WispBrawlers.Menus.Profile;

/// <summary>The profile as the PvP lobby opens it: flag and avatar change for free, the name for gems.</summary>
public sealed class PopupChangeInforUser : FormBase<PopupChangeInforUserView>
{
    const string keyCountChangeName = "keyCountChangeName";
    const int coinChangeNameFirst = 5;
    const float WarningSeconds = 1.5f;

    /// <summary>The number of the next rename, from 1.</summary>
    static int countChangeName
    {
        // Starting at 1 makes the first rename cost 5 × 2^0 = 5 gems, the second 10 and the third
        // 20. The saturating conversion caps the price at int.MaxValue.
        get => Prefs.Obscured.GetInt(keyCountChangeName, 1);
        set => Prefs.Obscured.SetInt(keyCountChangeName, value);
    }

    static FormPvP formPvp => MenuManager.Required.formPvp;

    InputField ipFieldName => View.Editor.inputField;

    /// <summary>It doubles with each rename.</summary>
    public static int GetCoinNeedChangeName() => int.CreateSaturating(coinChangeNameFirst * Math.Pow(2, countChangeName - 1));

    public override void Open()
    {
        _Init();
        base.Open();
        _OnSelectTabs(0);
        View.ShowStatistics();
    }

    public void _Init()
    {
        View.Editor.Refresh();
        ResetName();
    }

    public void _OnSelectTabs(int id)
    {
        View.Tabs.Selected = id;
        (View.objInforUser.Active, View.objInforStatistics.Active) = (id == 0, id != 0);
    }

    /// <summary>
    /// A valid but unchanged name never reaches the price question; the field just gets the focus
    /// back.
    /// </summary>
    public void _OnCheckEditName()
    {
        if (!PlayerProfile.IsValidName(ipFieldName.Text))
            Run(IEWarn());
        else if (ipFieldName.Text != PlayerProfile.Name)
            View.Ask(true);
        else
            ipFieldName.Focus();
    }

    public void _OnConfirmChangeName()
    {
        var price = GetCoinNeedChangeName();
        if (VariableSystem.CoinPvp < price)
        {
            MenuManager.Required.objPopupNoCoinPvp.Open();
            View.Ask(false);
            return;
        }

        VariableSystem.AddGems(-price);
        LogManager.LogResource("sink", "changename", "coinpvp", price, VariableSystem.LevelMax);
        // The count rises before ResetName runs, so the price it writes is already that of the
        // next rename.
        countChangeName++;
        PlayerProfile.Name = ipFieldName.Text;
        formPvp.ShowProfile();
        ResetName();
    }

    public void _OnCancelChangeName() => ResetName();

    protected override PopupChangeInforUserView BuildView() => new(this, formPvp);

    void ResetName()
    {
        ipFieldName.Text = PlayerProfile.Name;
        View.txtCoinPvpNeedChange.Text = $"-{GetCoinNeedChangeName()}";
        View.Ask(false);
    }

    IEnumerator<Wait> IEWarn()
    {
        (View.Editor.txtWarning.Active, Root.Interactable) = (true, false);
        // The popup takes no input during the wait, and the finally block unlocks it even if the
        // iterator is disposed of midway.
        try
        {
            yield return Wait.Seconds(WarningSeconds);
        }
        finally
        {
            (View.Editor.txtWarning.Active, Root.Interactable) = (false, true);
            ipFieldName.Text = PlayerProfile.Name;
        }
    }
}
