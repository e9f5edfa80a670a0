namespace WispBrawlers.Core.Screens;

/// <summary>Builds a scene's forms when they are first asked for, so that the scene itself loads at once.</summary>
public static class Forms
{
    static Shelf Current => Scene.Root.Get<Shelf>() ?? Scene.Root.Add<Shelf>();

    /// <summary>This scene's one form of a kind, closed until it is opened.</summary>
    public static T Get<T>() where T : FormBase, new()
    {
        if (Find<T>() is { } built)
            return built;
        var form = new T();
        Current.Forms[typeof(T)] = form;
        return Add(form);
    }

    /// <summary>The form if it has been built, for asking about it without building it.</summary>
    public static T? Find<T>() where T : FormBase => Current.Forms.GetValueOrDefault(typeof(T)).Alive() as T;

    public static bool IsOpen<T>() where T : FormBase => Find<T>() is { isOpened: true };

    /// <summary>Builds a form that the caller keeps, such as a second one of a kind.</summary>
    public static T Add<T>(T form) where T : FormBase
    {
        CanvasOf(form.Layer).AddChild(form.Assemble());
        return form;
    }

    /// <summary>Builds a form inside another, as the page of a tab.</summary>
    public static T Embed<T>(Widget parent) where T : FormBase, new()
    {
        var form = new T();
        parent.AddChild(form.Assemble());
        return form;
    }

    /// <summary>
    /// Of the open forms that dim what is behind them, only the frontmost that is not closing does, so that a popup over a
    /// popup darkens the screen once, and the one below keeps the screen dark while the one in front goes.
    /// </summary>
    internal static void SettleDimmers()
    {
        var dimming = Current.Canvases.Values.OrderBy(canvas => canvas.SortOrder)
            .SelectMany(canvas => canvas.Children.Select(root => root.Get<FormBase>()))
            .OfType<FormBase>().Where(form => form.imgFrameBlack is not null && form.Node.IsActiveInScene).ToList();
        var front = dimming.LastOrDefault(form => !form.IsClosing) ?? dimming.LastOrDefault();
        foreach (var form in dimming)
            form.imgFrameBlack!.Active = form == front;
    }

    public static Canvas CanvasOf(FormLayer layer) => Current.Canvases.TryGetValue(layer, out var canvas)
        ? canvas
        : Current.Canvases[layer] = Scene.Add(new Canvas { Name = $"{layer} forms", SortOrder = (int)layer });

    sealed class Shelf : Component
    {
        public Dictionary<Type, FormBase> Forms { get; } = [];

        public Dictionary<FormLayer, Canvas> Canvases { get; } = [];
    }
}
