/*
 * Hosts five tab forms on one page and keeps one of them open at a time. A tab is built when its
 * property is first read, and BuildTab embeds it in the page and enters it in builtTabs. Selecting
 * a tab closes the built ones and opens the chosen one, whose own Open refreshes it. The static
 * AddGift is how other forms add souls, with or without a popup.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>The soul hub: five tabs to buy, earn, merge and split souls.</summary>
public sealed class FormSoulManager : FormBase<FormSoulManagerView>
{
    public const int ShopTab = 0, DealsTab = 1, FreeTab = 2, MergeTab = 3, SplitTab = 4;

    /// <summary>
    /// Holds only tabs already built, so closing them all doesn't build the rest.
    /// </summary>
    readonly List<FormBase> builtTabs = [];
    /// <summary>
    /// True only while Open selects the first tab, so that no click sounds without a click.
    /// </summary>
    bool isFirstOpen;

    /// <summary>The picture of each tier.</summary>
    public static IReadOnlyList<Sprite> arrSprItems => SoulPictures.All;

    public int idTab { get; private set; }

    /// <summary>
    /// The first read builds the tab and later reads return the same one, so it enters builtTabs
    /// once.
    /// </summary>
    public FormShopSoul formShopSoul => field ??= BuildTab<FormShopSoul>();

    public FormDailyDeals formDailyDeals => field ??= BuildTab<FormDailyDeals>();

    public FormFreeSoul formFreeSoul => field ??= BuildTab<FormFreeSoul>();

    public FormMergeSoul formMergeSoul => field ??= BuildTab<FormMergeSoul>();

    public FormSplitSouls formSplitSouls => field ??= BuildTab<FormSplitSouls>();

    /// <summary>Adds souls of a tier, counted from 0. It works in either scene.</summary>
    public static void AddGift(int tier, int count, bool showPopup)
    {
        VariableSystem.AddSouls((SoulsID)tier, count);
        if (showPopup && SoulTiers.All.Contains((SoulsID)tier))
            Forms.Get<PopupGetSoul>()._Init(count, tier);
    }

    public override void Open()
    {
        base.Open();
        // Must be set before _Init, which selects the shop tab and then clears it.
        isFirstOpen = true;
        _Init();
    }

    public void _Init()
    {
        UpdateCoinAndCoinPvp();
        OnSelectTab(ShopTab);
        isFirstOpen = false;
    }

    public void OnSelectTab(int id)
    {
        if (!isFirstOpen)
            PlaySoundClick();
        View.Tabs.Selected = idTab = id;
        OnActiveForms(idTab);
    }

    public void OnActiveForms(int id)
    {
        // The chosen tab is closed too if it was open, so selecting it again runs its Open afresh.
        OnDisableAllForm();

        // Merging and splitting show the souls held as their own cells.
        View.Bag.Active = id is not (MergeTab or SplitTab);
        // Only the matching arm is evaluated, so no other tab is built; an unknown id opens
        // nothing and leaves the page empty.
        FormBase? tab = id switch
        {
            ShopTab => formShopSoul,
            DealsTab => formDailyDeals,
            FreeTab => formFreeSoul,
            MergeTab => formMergeSoul,
            SplitTab => formSplitSouls,
            _ => null,
        };
        tab?.Open();
    }

    public void OnDisableAllForm() => builtTabs.ForEach(tab => tab.Close());

    public void UpdateCoinAndCoinPvp()
    {
        GetCoin(View.txtCoins);
        GetGem(View.txtCoinPvp);
    }

    public override void Close()
    {
        MenuManager.Required.formMenu.ShowHeroes();
        OnDisableAllForm();
        base.Close();
    }

    protected override FormSoulManagerView BuildView() => new(this);

    T BuildTab<T>() where T : FormBase, new()
    {
        var tab = Forms.Embed<T>(View.Page);
        builtTabs.Add(tab);
        return tab;
    }
}
