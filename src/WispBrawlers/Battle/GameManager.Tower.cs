/*
 * Runs the tower from one floor to the next without reloading the scene. BeginClimb hands out the
 * starting abilities and gifts once; StartFloor sets the flags that let the clocks and the HUD
 * run. After a win IEWinFloor drops the rewards, lets EndFloor pay and move the floor index,
 * clears the pool and calls _Init with false, so a new enemy meets the same hero.
 */
namespace WispBrawlers.Battle;

// The tower's loop: floor after floor in one scene, with the same hero.
public sealed partial class GameManager
{
    const float CoinBurstSeconds = 2;
    const float SoulDelay = 0.5f, SoulSeconds = 3.2f;
    const float NextFloorSeconds = 2;

    /// <summary>The abilities and gifts that the climb starts with have been given.</summary>
    bool isAddItemFirst;

    /// <summary>The coins of the floors won in this scene.</summary>
    public int coinAllPC { get; private set; }

    public PopupSelectItem popupSelectItem => Forms.Get<PopupSelectItem>();

    public Countdown imgCountdown => Forms.Get<Countdown>();

    public FloorCover objLoadingPCMode => Forms.Get<FloorCover>();

    public FormResultPowerChallenge formResultPCMode => Forms.Get<FormResultPowerChallenge>();

    public Template objEffCoinDrop => SkillEffects.CoinBurst;

    public Template objItemDrop => ItemDrop.Template;

    static DataTowerMode Tower => DataTowerMode.instance;

    /// <summary>Starts the fight with no boss special on its way.</summary>
    public void StartFloor()
    {
        isStartMatch = isRunningTime = true;
        isEndMatch = false;
    }

    public void DropCoin()
    {
        var coins = Pool.Spawn(objEffCoinDrop, objTarget2.Position);
        coins.Get<ParticleSystem>()!.CollisionPlane = transColliderGround;
        Run(IEHideEffCoin(coins));
        Sfx.Play("reward/coins");
    }

    public void DropItem()
    {
        if (Tower.soulInFloor == SoulsID.NOTHING)
            return;
        // The dropped item takes the fallen enemy's place. The node is hidden and not destroyed,
        // so its position can still be read.
        objTarget2.Active = false;
        Pool.Spawn(objItemDrop, objTarget2.Position).Get<ItemDrop>()!._Init(isItem: true, (int)Tower.soulInFloor);
    }

    static IEnumerator<Wait> IEHideEffCoin(Held<Node> coins)
    {
        yield return Wait.Seconds(CoinBurstSeconds);
        if (coins.Value is { } burst)
            Pool.Recycle(burst);
    }

    void BeginClimb()
    {
        if (Mode != GameMode.PowerChallenge || isAddItemFirst)
            return;
        isAddItemFirst = true;
        Tower.EnterFirstFloor();
        // These change the hero directly. They last for the climb because later floors skip
        // charController.Init, which would reset the stats.
        foreach (var ability in Tower.lstItemsCurrent)
            AddItem(ability.item);
        if (!Tower.IsAtCheckpointOrAbove)
            return;
        VariableSystem.AddCoins(Tower.coinGiftsAll);
        VariableSystem.LogResource(nameof(FlowType.Source), "giftcoinfirstpcmode", Tower.coinGiftsAll);
        foreach (var gift in Tower.lstGiftsInTower)
            VariableSystem.AddSouls(gift.soulsID, gift.giftSouls);
    }

    /// <summary>
    /// With no soul the cover appears after 2 s; with one, after 0.5 + 3.2 = 3.7 s. PaySoul comes
    /// before EndFloor because that initialises Tower anew.
    /// </summary>
    IEnumerator<Wait> IEWinFloor()
    {
        DropCoin();
        if (Tower.soulInFloor == SoulsID.NOTHING)
        {
            yield return Wait.Seconds(CoinBurstSeconds);
        }
        else
        {
            yield return Wait.Seconds(SoulDelay);
            DropItem();
            Tower.PaySoul();
            yield return Wait.Seconds(SoulSeconds);
        }
        EndFloor();
        yield return Wait.Seconds(NextFloorSeconds);

        // A summon or a lasting skill belongs to the fight that it was cast in.
        foreach (var leftover in Pool.Spawned.ToList())
            Pool.Recycle(leftover);
        objLoadingPCMode.Close();
        _Init(isLoadPlayer: false);
        // The camera's target2 points at the new enemy only once _Init has run.
        cameraController.FrameBoth();
        cameraController.isCheckLimit = true;
    }

    void EndFloor()
    {
        // Copied first, so the cover reports the floor just won whatever PayCoins and Tower._Init
        // change.
        var (coins, soul) = (Tower.coinInFloors, Tower.soulInFloor);
        Tower.PayCoins();
        coinAllPC += coins;
        VariableSystem.IndexFloorPowerChallenge = Math.Min(VariableSystem.IndexFloorPowerChallenge + 1, TowerRules.TopFloor);
        // Equality counts: going from 6 to 7 with 7 saved sends the data again, while going from 4
        // to 5 leaves the record alone.
        if (VariableSystem.IndexFloorPowerChallenge >= VariableSystem.IndexFloorSaved)
        {
            VariableSystem.IndexFloorSaved = VariableSystem.IndexFloorPowerChallenge;
            NetController.instance.SendDataToServer();
        }
        objTarget2.Active = isStartMatch = isRunningTime = false;
        timeDuration = 0;
        if (charController.isUsingBreakThrough)
            charController.timerDuringBreak = 0;
        Tower._Init(isLoadStartGame: false);
        objLoadingPCMode.Show(coins, soul);
    }
}
