namespace WispBrawlers.Platform;

public sealed partial class Engine;
