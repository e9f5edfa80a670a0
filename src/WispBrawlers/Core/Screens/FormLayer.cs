namespace WispBrawlers.Core.Screens;

/// <summary>The canvases that forms show on, by sort order. Within one, the form opened last is in front.</summary>
public enum FormLayer
{
    /// <summary>Behind every other form, whenever it opens: the main menu.</summary>
    Home = 50,

    Normal = 100,

    /// <summary>Tutorials, which point at ordinary forms.</summary>
    Guide = 200,

    /// <summary>Passing messages and effects.</summary>
    Notice = 300,

    /// <summary>The store's purchase sheet, over every screen and notice.</summary>
    Store = 350,

    Loading = 400,
}
