namespace WispBrawlers.Core.Util;

public static partial class Utils
{
    public static void SetActiveObject(Node? obj, bool isActive) => obj.Alive()?.SetActive(isActive);

    public static void DelayActiveObj(Component host, Node? obj, bool isActive, float time) =>
        host.After(time, () => SetActiveObject(obj, isActive));

    /// <summary>Returns an object to the pool after scaled seconds, unless this use of it has ended by then.</summary>
    public static void DelayRecycleObj(Node? obj, float time) => Pool.Recycle(obj, time);

    /// <summary>Raises a widget's opacity in small steps until it reaches the value.</summary>
    public static void DoFadeCanvasGroup(Widget canvas, float value)
    {
        const float step = 0.02f;
        const float stepSeconds = 0.01f;
        Scene.Host.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            while (canvas.Exists() && canvas.Alpha < Math.Min(value, 1))
            {
                canvas.Alpha = Math.Min(canvas.Alpha + step, 1);
                yield return Wait.Seconds(stepSeconds);
            }
        }
    }

    /// <summary>Sets the text of the node's first child, when that is a label.</summary>
    public static void SetText(Node obj, string txt)
    {
        if (obj.Children is [Label label, ..])
            label.Text = txt;
    }

    public static void SetParent(Node? child, Node? parent)
    {
        if (child.Exists() && parent.Exists())
            Parent(parent, child);
    }

    public static void Parent(Node? objParent, Node objChild) => objChild.SetParent(objParent, keepWorldPosition: true);

    public static Sprite LoadSprite(string pathName) => Art.Get(pathName);

    /// <summary>Every sprite below a folder of the art.</summary>
    public static Sprite[] LoadListSprite(string path) =>
        [.. Assets.List($"art/{path}").Select(file => Art.Get(Path.ChangeExtension(file["art/".Length..], null)))];

    public static Node CreateObjectFromPrefab(Template template, float posX, float posY) =>
        Place(template, new Vector3(posX, posY, 0));

    /// <summary>A new node that shows the art at a path.</summary>
    public static Node CreateObjectFromResource(string path, Vector3 pos) =>
        Place(new Template(path, node => node.Add(new SpriteRenderer { Sprite = LoadSprite(path) })), pos);

    /// <summary>Waits, puts a copy of the template at a point, and destroys it after <paramref name="time"/> seconds.</summary>
    public static IEnumerator<Wait> InsObject(float t, Template obj, Vector3 point, float time)
    {
        yield return Wait.Seconds(t);
        Place(obj, point).Destroy(time);
    }

    /// <summary>Makes no object.</summary>
    public static Node? InstanceObject() => null;

    /// <summary>Changes nothing.</summary>
    public static void SetFalseBool()
    {
    }

    static Node Place(Template template, Vector3 position)
    {
        var node = template.Build();
        node.LocalPosition = position;
        node.LocalEuler = Vector3.Zero;
        return Scene.Add(node);
    }

}
