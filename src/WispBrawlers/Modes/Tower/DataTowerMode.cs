namespace WispBrawlers.Modes.Tower;

/// <summary>The climb of the tower: the present floor, its boss and its prizes. Both scenes read it.</summary>
public sealed partial class DataTowerMode
{
    public const int JoinsADay = 3;

    const string CoinsPaidKey = "CoinPCGifted_";
    const string SoulPaidKey = "isGiftedSoulStage_";
    const float ReplayedShare = 0.5f;

    static DataTowerMode? current;

    static DataTowerMode() => Statics.ResetOnBoot(() => current = null);

    DataTowerMode() => BeginRun();

    public static DataTowerMode instance => current ??= new();

    /// <summary>From floor 1 up; the list repeats.</summary>
    public IReadOnlyList<FloorsData> floorsData { get; } = [.. Table.bosses.Select(id => new FloorsData((EnemyID)id))];

    /// <summary>Joins today.</summary>
    public int numbersOfPlay { get; private set; }

    /// <summary>The floor being fought or about to be, from 1.</summary>
    public int floorCurrent { get; private set; }

    /// <summary>The best floor reached.</summary>
    public int floorSaved { get; private set; }

    public EnemyID enemyID { get; set; } = EnemyID.None;

    public long hpCurrent { get; private set; }

    public int atkCurrent { get; private set; }

    public float kiCurrent { get; private set; }

    public float speedCurrent { get; private set; }

    /// <summary>The souls' worth of the even floors counted so far: 1 for a new one, a half for a replayed one.</summary>
    public float totalFactor { get; private set; }

    public SoulsID soulInFloor { get; private set; } = SoulsID.NOTHING;

    public int coinInFloors { get; private set; }

    /// <summary>The coins of all floors below the present one, which a start from a checkpoint is given.</summary>
    public int coinGiftsAll { get; private set; }

    /// <summary>The souls given at the checkpoint and won since.</summary>
    public List<GiftsInTower> lstGiftsInTower { get; } = [];

    public bool IsAtCheckpointOrAbove => floorCurrent >= TowerRules.CheckpointEvery;

    static TowerTable Table => TowerTable.Standard;

    /// <summary>Works out the stored floor, or with <paramref name="isLoadStartGame"/> the last checkpoint if there is one.</summary>
    public void _Init(bool isLoadStartGame)
    {
        floorSaved = VariableSystem.IndexFloorSaved;
        if (isLoadStartGame && floorSaved >= TowerRules.CheckpointEvery)
            VariableSystem.IndexFloorPowerChallenge = floorSaved - floorSaved % TowerRules.CheckpointEvery;
        floorCurrent = Math.Clamp(VariableSystem.IndexFloorPowerChallenge, 0, TowerRules.TopFloor);
        numbersOfPlay = VariableSystem.IndexJoinPowerMode;
        GenStatsBoss();
    }

    public static void CountJoin()
    {
        if (++VariableSystem.IndexJoinPowerMode >= JoinsADay)
            VariableSystem.IsCanPlayPowerMode = false;
    }

    /// <summary>Begins a climb on floor 1, whatever the checkpoint.</summary>
    public void StartFromBottom()
    {
        BeginRun();
        VariableSystem.IndexFloorPowerChallenge = 1;
        _Init(isLoadStartGame: false);
    }

    public void GenStatsBoss()
    {
        enemyID = GenBoss();
        (hpCurrent, atkCurrent, kiCurrent, speedCurrent) = (GenHPBoss(), GenAtkBoss(), GenKiBoss(), GenSpeedBoss());
        coinInFloors = GenCoinGift();
        if (MenuManager.Instance is null)
            GenSoulStageCurrent();
        else
            GenSoulsGift();
    }

    public EnemyID GenBoss() => floorCurrent < 1 ? EnemyID.None : floorsData[(floorCurrent - 1) % floorsData.Count].enemyId;

    public long GenHPBoss() => TowerRules.Hp(Table.firstBoss.hp, floorCurrent);

    public int GenAtkBoss() => TowerRules.Attack(Table.firstBoss.attack, floorCurrent);

    public float GenKiBoss() => TowerRules.Ki(Table.firstBoss.ki, floorCurrent);

    public float GenSpeedBoss() => TowerRules.Speed(Table.firstBoss.speed, floorCurrent);

    /// <summary>Gives the present floor's coins, and sums up those below it.</summary>
    public int GenCoinGift()
    {
        coinGiftsAll = floorCurrent == 1 ? TowerRules.FirstFloorCoins : FloorsBelow().Sum(CoinsOf);
        return CoinsOf(floorCurrent);
    }

    /// <summary>Works out the souls of the floors below the present one. It stores nothing, so it can be repeated.</summary>
    public void GenSoulsGift()
    {
        lstGiftsInTower.Clear();
        totalFactor = 0;
        foreach (var floor in FloorsBelow())
        {
            if (floor > TowerRules.LastCountedFloor ? floor % TowerRules.CheckpointEvery == 0 : CountFloor(floor))
                AddSoulsGift(TowerRules.SoulTier(floor), 1);
        }
        soulInFloor = SoulsID.NOTHING;
    }

    /// <summary>Decides whether the present floor holds a soul.</summary>
    public void GenSoulStageCurrent() => soulInFloor = CountFloor(floorCurrent) ? TowerRules.SoulTier(floorCurrent) : SoulsID.NOTHING;

    /// <summary>The battle begins: replayed floors are counted afresh, from this one on.</summary>
    public void EnterFirstFloor()
    {
        totalFactor = 0;
        GenSoulStageCurrent();
    }

    /// <summary>The share of a soul that an even floor is worth.</summary>
    public float IndexAddStage(int floor) => IsMarked(SoulPaidKey, floor) ? ReplayedShare : 1;

    public void AddSoulsGift(SoulsID soul, int count)
    {
        var index = lstGiftsInTower.FindIndex(gift => gift.soulsID == soul);
        if (index < 0)
            lstGiftsInTower.Add(new(soul, count));
        else
            lstGiftsInTower[index] = new(soul, lstGiftsInTower[index].giftSouls + count);
    }

    /// <summary>Pays the present floor's soul, which from now on is worth only a half.</summary>
    public void PaySoul()
    {
        VariableSystem.AddSouls(soulInFloor, 1);
        AddSoulsGift(soulInFloor, 1);
        Prefs.Obscured.SetBool(KeyData.Indexed(SoulPaidKey, floorCurrent), true);
    }

    /// <summary>Pays the present floor's coins, which from now on are halved.</summary>
    public void PayCoins()
    {
        VariableSystem.AddCoins(coinInFloors);
        Prefs.Obscured.SetBool(KeyData.Indexed(CoinsPaidKey, floorCurrent), true);
    }

    static bool IsMarked(string prefix, int floor) => Prefs.Obscured.GetBool(KeyData.Indexed(prefix, floor), false);

    static int CoinsOf(int floor) => TowerRules.Coins(floor) / (floor > 1 && IsMarked(CoinsPaidKey, floor) ? 2 : 1);

    IEnumerable<int> FloorsBelow() => Enumerable.Range(1, Math.Max(0, floorCurrent - 1));

    /// <summary>Adds a floor's share. True when that makes a soul: on a new even floor, and on every second replayed one.</summary>
    bool CountFloor(int floor)
    {
        if (floor < 1 || floor % 2 != 0)
            return false;
        var share = IndexAddStage(floor);
        totalFactor += share;
        return share == 1 || totalFactor % 1 == 0;
    }
}
