namespace WispBrawlers.Economy.Packs;

/// <summary>What a pack holds, and the store product that buys it.</summary>
/// <param name="isHaveEasterEgg">A lucky egg with a random number of further coins.</param>
public sealed record GiftPack(
    PACK Type,
    IAP_Product Product,
    int Coin,
    GiftHero[] Gifts,
    bool isHaveRemoveAds = false,
    bool isDoubleCoin = false,
    bool isHaveEasterEgg = false)
{
    public const int LeastEggCoins = 25_000;

    /// <summary>An egg holds fewer coins than this.</summary>
    public const int EggCoinsLimit = 35_000;

    static readonly Dictionary<PACK, string> BoughtKeys = new()
    {
        [PACK.Pack1] = KeyData.keyPack1,
        [PACK.Pack2] = KeyData.keyPack2,
        [PACK.Pack3] = KeyData.keyPack3,
        [PACK.Pack4] = KeyData.keyPack4,
        [PACK.Pack5] = KeyData.keyPack5,
        [PACK.Pack6] = KeyData.keyPack6,
        [PACK.Pack7] = KeyData.keyPack7,
        [PACK.Pack8] = KeyData.keyPack8,
        [PACK.Pack9] = KeyData.keyPack9,
        [PACK.Pack10] = KeyData.keyPack10,
        [PACK.Vorgul] = KeyData.keyPackVorgul,
    };

    /// <summary>The packs that the list offers, each once to a player.</summary>
    public static IEnumerable<PACK> Listed => BoughtKeys.Keys.Order();

    /// <summary>It was bought, or it holds nothing but a benefit that the player has from elsewhere.</summary>
    public bool IsOwned =>
        (BoughtKeys.TryGetValue(Type, out var key) && Prefs.Obscured.GetInt(key) == 1)
        || (Coin == 0 && Gifts.Length == 0
            && (!isHaveRemoveAds || VariableSystem.IsRemoveAds) && (!isDoubleCoin || VariableSystem.IsDoubleCoin));

    public SetImageToImagePack Pictures => new(this);

    public static GiftPack? Of(PACK type) => UIPack.GiftPacks.FirstOrDefault(pack => pack.Type == type);

    public static void MarkBought(PACK type)
    {
        if (BoughtKeys.TryGetValue(type, out var key))
            Prefs.Obscured.SetInt(key, 1);
    }
}

/// <summary>A hero of a pack, and the level that it is raised to.</summary>
public readonly record struct GiftHero(int idHero, int levelHeroGift);
