namespace WispBrawlers.Probe;

/// <summary>Moves coins from "purse" to "bank" in every tick until it is killed, with other writes between the two.</summary>
sealed class CoinMover : Component
{
    const int FillerKeys = 2000;

    public static void Run(string folder)
    {
        var save = SaveFile.Open(folder);
        var engine = new Engine(new EngineServices { ObscuredStore = save.Obscured, PlainStore = save.Plain });
        engine.TickEnded += save.Commit;
        Scene.Add(new Node()).Add(new CoinMover());
        engine.Tick();
        Console.WriteLine("moving");
        while (true)
            engine.Tick();
    }

    protected override void Update()
    {
        Prefs.Obscured.SetInt("purse", Prefs.Obscured.GetInt("purse") - 1);

        // Enough to keep the disk busy for a good share of the time, so that kills land inside transactions.
        for (var key = 0; key < FillerKeys; key++)
            Prefs.Obscured.SetString($"filler{key}", $"{Time.Tick,500}");
        Prefs.Plain.SetInt("bank", Prefs.Plain.GetInt("bank") + 1);
    }
}
