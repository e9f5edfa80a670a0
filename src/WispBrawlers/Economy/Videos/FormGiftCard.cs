namespace WispBrawlers.Economy.Videos;

/// <summary>Three shuffled cards after a PvP win. The first pick is free, and each further one takes a video.</summary>
public sealed class FormGiftCard : FormBase<FormGiftCardView>
{
    const float DealSeconds = 0.8f;
    const float ShownSeconds = 2.5f;
    const float ShuffleSeconds = 3.5f;
    const float SettleSeconds = 1;
    const float FavouredWeight = 70;
    const float OtherWeight = 30;

    readonly List<GiftCard> cards = [];
    int idSelected;

    /// <summary>The cards still to be won.</summary>
    public IReadOnlyList<GiftCard> arrGiftCard => cards;

    /// <summary>The gems that this screen has paid.</summary>
    public int coinPvpAdd { get; private set; }

    /// <summary>The picks made.</summary>
    public int sttGiftRate { get; private set; }

    static GiftCardTable Table => GiftCardTable.Table;

    public override void Open()
    {
        View.objTxtTitle.Active = false;
        LoadGift();
        base.Open();
        RenderItem();
        ShowLimit();
        Run(IEReveal());
    }

    public override void Close()
    {
        if (coinPvpAdd > 0 && Forms.Find<FormResultPvp>() is { } result)
            result.OnSetTextPvpCoin(result.GemsPaid + coinPvpAdd, isChangeColor: true);
        base.Close();
    }

    public void LoadGift()
    {
        var kinds = Table.arrRewardByLeague[(int)VariableSystem.leagueMatch.luagueType].typeGiftCard;
        cards.Clear();
        cards.AddRange(kinds.Select(kind => kind.Deal(isRarest: kind == kinds.MinBy(other => other.percentOpen))));
    }

    /// <summary>Lays the cards out face up, in any order.</summary>
    public void RenderItem()
    {
        int[] lstInt = [.. Enumerable.Range(0, cards.Count)];
        Utils.Randomize(lstInt);
        foreach (var (cell, index) in View.arrItemGiftCard.Zip(lstInt))
            cell._Init(cards[index], index);
    }

    /// <summary>Turns over the card at a position. Which card that is, is drawn only now.</summary>
    public void _OnGetGift(int id)
    {
        var cell = View.arrItemGiftCard[id];
        if (cell.IsGifted)
            return;

        var index = Draw();
        var card = cards[index];
        cards.RemoveAt(index);
        AddGift(card.typeCard, card.value);
        cell._Init(card, index);
        cell.OnGifted(paid: Pay(card));
        ShowLimit();
        if (sttGiftRate++ > 0)
            return;

        SoundControlInGame.Required.PlaySoundUI(BattleUiSound.CardPick);
        foreach (var other in View.arrItemGiftCard.Where(other => other != cell))
            other.OnShowVideo();
        (View.objTxtTitle.Active, View.objBtnOk.Active) = (false, true);
    }

    public void _OnClickWatchAds(int id)
    {
        idSelected = id;
        CC_Interface.current.ShowRewardAds(OnCallbackWatchAds, "rewardads_cardendpvp", VariableSystem.levelMax);
    }

    public void OnCallbackWatchAds() => _OnGetGift(idSelected);

    /// <summary>Adds the table's extra, in the card's currency, whatever the card is worth.</summary>
    public void AddGift(TypeCardGiftBox type, int value)
    {
        if (type == TypeCardGiftBox.Coin)
            VariableSystem.AddCoins(Table.valueGift);
        else
            VariableSystem.AddGems(Table.valueGift);
    }

    /// <summary>Deals the cards onto the table, or takes them off it.</summary>
    public void ShowTweenCard(bool kill)
    {
        foreach (var cell in View.arrItemGiftCard)
        {
            Tween.KillAll(cell);
            cell.Scale = 0;
            if (!kill)
                Tween.Scale(cell, 1, DealSeconds).With(Ease.OutBack);
        }
    }

    protected override FormGiftCardView BuildView() => new(this);

    IEnumerator<Wait> IEReveal()
    {
        ShowTweenCard(kill: false);
        yield return Wait.Seconds(ShownSeconds);

        (View.objTxtWantBonus.Active, View.effRandomCard.Active) = (false, true);
        ShowTweenCard(kill: true);
        SoundControlInGame.Required.PlaySoundUI(BattleUiSound.CardShuffle);
        yield return Wait.Seconds(ShuffleSeconds);

        foreach (var cell in View.arrItemGiftCard)
            cell.OnHide();
        yield return Wait.Seconds(SettleSeconds);

        (View.objTxtTitle.Active, View.effRandomCard.Active) = (true, false);
        ShowTweenCard(kill: false);
    }

    int Draw() => sttGiftRate switch
    {
        0 => RandomByWeight.Choose(Table.arrPercentRd),
        1 when cards[0].percent >= cards[1].percent => RandomByWeight.Choose(FavouredWeight, OtherWeight),
        1 => RandomByWeight.Choose(OtherWeight, FavouredWeight),
        _ => 0,
    };

    /// <summary>Returns what was paid, which for gems is no more than the day's limit leaves.</summary>
    int Pay(GiftCard card)
    {
        if (card.IsCoin)
        {
            VariableSystem.AddCoins(card.value);
            return card.value;
        }

        var gems = Math.Min(card.value, PvpRewards.GemsLeftToday);
        VariableSystem.AddGems(gems);
        VariableSystem.CoinPvpGiftInDay += gems;
        coinPvpAdd += gems;
        return gems;
    }

    void ShowLimit() => View.GemsToday.Showing(PvpRewards.GemsWonToday, PvpRewards.GemCap);
}
