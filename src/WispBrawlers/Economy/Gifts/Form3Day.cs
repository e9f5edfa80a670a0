namespace WispBrawlers.Economy.Gifts;

/// <summary>The three-day event: eight gifts for the purchase points collected until it ends.</summary>
public sealed class Form3Day : FormBase<Form3DayView>
{
    const string SeenKey = "checkClick3d";

    GiftFor3Day[] template1 = [];
    GiftFor3Day[] template2 = [];

    /// <summary>Marks the main menu's button for a player who has never looked, or has a gift waiting.</summary>
    public static void ShowNote() => MenuManager.Instance?.formMenu.View.objNotify3Day.SetActive(
        !Prefs.Obscured.GetBool(SeenKey, false) || ThreeDayEvent.HasUnclaimed);

    public static void MarkSeen() => Prefs.Obscured.SetBool(SeenKey, true);

    public static void GetPointBuyIAP(Label text) => text.Say(VariableSystem.PointBuyIAP);

    public override void Open()
    {
        base.Open();
        SetTempalte();
        GetPointBuyIAP(View.txtPointBuyIAP);
        View.ShowHeroes(ThreeDayEvent.HeroesOf(VariableSystem.isTemplate2));
        _Init();
    }

    public override void Close()
    {
        MarkSeen();
        ShowNote();
        Underneath.Restore();
        base.Close();
    }

    public void SetTempalte()
    {
        SetGiftTemplate1();
        SetGiftTemplate2();
    }

    public void SetGiftTemplate1() => template1 = ThreeDayEvent.Table.Filled(secondTemplate: false);

    public void SetGiftTemplate2() => template2 = ThreeDayEvent.Table.Filled(secondTemplate: true);

    public void _Init()
    {
        View.imgProcess.Fill = MilestoneTrack.Fill(VariableSystem.PointBuyIAP, ThreeDayEvent.Table.pointToEarn);
        foreach (var (cell, gift) in View.itemGiftThreeDays.Zip(VariableSystem.isTemplate2 ? template2 : template1))
            cell._Init(gift);
    }

    /// <summary>Pays what the player reached and left unclaimed, as the event ends.</summary>
    public void AutoEarnGift()
    {
        foreach (var cell in View.itemGiftThreeDays)
            cell.AutoEarn();
    }

    protected override Form3DayView BuildView() => new(this);

    protected override void OnBuilt() => SetTime.instant.time3day = View.TimeLeft;
}
