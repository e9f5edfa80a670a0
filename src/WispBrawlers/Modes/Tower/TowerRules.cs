namespace WispBrawlers.Modes.Tower;

/// <summary>How bosses and prizes grow with the floor. The arithmetic is single precision, and its order matters.</summary>
public static class TowerRules
{
    public const int CheckpointEvery = 10;
    public const int FirstFloorCoins = 200;

    /// <summary>The highest floor: its boss's HP still fits the arithmetic, and far more than any hero can beat.</summary>
    public const int TopFloor = VariableSystem.TopTowerFloor;

    /// <summary>Above this floor a checkpoint's gift counts only every tenth floor's soul.</summary>
    public const int LastCountedFloor = 170;

    const int LastGrowingFloor = 28, TopCoins = 10_000;
    const int SurgeEvery = 50, KiSurge = 500;
    const float SlowestBoss = 12, FastestBoss = 20;

    /// <summary>The last floor of each soul tier but the ninth, which has no end.</summary>
    static readonly int[] SoulTierEnds = [10, 30, 50, 70, 90, 110, 130, LastCountedFloor];

    public static long Hp(long first, int floor)
    {
        float bulk = 500, growth = 0.2f, factor = 0.8f, inherited = 0.5f;
        var hp = floor < 1 ? 0 : first;
        for (var i = 2; i <= Math.Min(floor, TopFloor); i++)
        {
            bulk += 500;
            if (i % CheckpointEvery == 0)
                growth += 0.2f;
            factor += growth;
            if (i % SurgeEvery == 0)
                inherited += 0.1f;
            hp = (long)Round((float)(bulk * factor) + (float)(inherited * hp));
        }
        return hp;
    }

    public static int Attack(int first, int floor)
    {
        float force = 41, growth = 0.2f, factor = 0.8f;
        var attack = floor < 1 ? 0 : first;
        for (var i = 2; i <= Math.Min(floor, TopFloor); i++)
        {
            if (i % CheckpointEvery == 0)
                growth += 0.1f;
            force += 9;
            factor += growth;
            attack = (int)Round((float)(attack * 0.5f) + (float)(force * factor));
        }
        return attack;
    }

    public static int Ki(int first, int floor) => floor < 1 ? 0 : first + floor / SurgeEvery * KiSurge;

    public static float Speed(float first, int floor) => floor switch
    {
        < 1 => 0,
        1 => first,
        _ => Math.Clamp(first + floor / CheckpointEvery * 0.5f, SlowestBoss, FastestBoss),
    };

    /// <summary>What a floor pays for its first win.</summary>
    public static int Coins(int floor)
    {
        if (floor > LastGrowingFloor)
            return TopCoins;
        var coins = floor < 1 ? 0 : FirstFloorCoins;
        for (var i = 2; i <= floor; i++)
            coins = (int)Round(coins * 1.15f);
        return coins;
    }

    public static SoulsID SoulTier(int floor) => (SoulsID)SoulTierEnds.Count(end => floor > end);

    static double Round(float value) => Math.Round((double)value, MidpointRounding.ToEven);
}
