namespace WispBrawlers.Services.Store;

/// <summary>The remark that goes wherever prices are listed.</summary>
public static class StoreNotice
{
    /// <summary>Says that no money is taken. With a store that does take money it is hidden.</summary>
    public static Widget Create() =>
        Kit.Row(Kit.Icon(Icons.Info, 22), Kit.Label(Key.StoreIsFree, Styles.Outlined.Sized(17)).Wrapped()).Spaced(6)
            .Named(nameof(StoreNotice)).With(notice => notice.Active = !CC_IAP.Store.TakesMoney);
}
