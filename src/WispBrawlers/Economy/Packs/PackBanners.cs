namespace WispBrawlers.Economy.Packs;

// The banners of the packs that the list offers. Their looks and clocks are rows of pack-banners.json.
public sealed class UIPack1() : PackBanner(PACK.Pack1);

public sealed class UIPack2() : PackBanner(PACK.Pack2);

public sealed class UIPack3() : PackBanner(PACK.Pack3);

public sealed class UIPack4() : PackBanner(PACK.Pack4);

public sealed class UIPack5() : PackBanner(PACK.Pack5);

public sealed class UIPack6() : PackBanner(PACK.Pack6);

public sealed class UIPack7() : PackBanner(PACK.Pack7);

public sealed class UIPack8() : PackBanner(PACK.Pack8);

public sealed class UIPack9() : PackBanner(PACK.Pack9);

public sealed class UIPack10() : PackBanner(PACK.Pack10);

public sealed class UIPackVorgul() : PackBanner(PACK.Vorgul);

// The banners of the older packs, which nothing offers any more.
public sealed class UIPackStarter() : PackBanner(PACK.StarterPack);

public sealed class UiPackBestValue() : PackBanner(PACK.BestValuePack);

public sealed class UIPackSpecial() : PackBanner(PACK.SpecialPack);

public sealed class UIPackYellowHalvani() : PackBanner(PACK.YellowHalvaniPack);

public sealed class UiPackMasterUltra() : PackBanner(PACK.MasterUltraPack);

public sealed class UIPackBlue() : PackBanner(PACK.BluePack);

public sealed class UIPackGreenWarrior() : PackBanner(PACK.GreenWarriorPack);

public sealed class UIPackGod() : PackBanner(PACK.GodPack);

public sealed class UIPackUlvekLast() : PackBanner(PACK.UlvekLastFormPack);

public sealed class UIPackDoubleCoin() : PackBanner(PACK.DoubleCoinPack);

public sealed class UIPackRemoveAds() : PackBanner(PACK.RemoveAdsPack);

/// <summary>The seasonal banner, which never starts a clock.</summary>
public sealed class UIPackNoel() : PackBanner(PACK.NoelPack)
{
    public override void Init() => Open();
}
