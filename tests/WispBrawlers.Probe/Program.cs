using WispBrawlers.Probe;

// Small programs for tests that need a process of their own, to kill it or to send it real input.
switch (args)
{
    case ["move-coins", var folder]:
        CoinMover.Run(folder);
        break;
    case ["window"]:
        InputEcho.Run();
        break;
    case ["large-art"]:
        LargeArt.Run();
        break;
    default:
        throw new ArgumentException("Unknown probe.");
}
