namespace WispBrawlers.Core.Util;

public static partial class Utils
{
    public static void SetActiveObject(Node? obj, bool isActive) => obj.Alive()?.SetActive(isActive);

    public static void DelayActiveObj(Component host, Node? obj, bool isActive, float time) =>
        host.After(time, () => SetActiveObject(obj, isActive));

    /// <summary>Returns an object to the pool after scaled seconds, unless this use of it has ended by then.</summary>
    public static void DelayRecycleObj(Node? obj, float time) => Pool.Recycle(obj, time);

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

    public static Node CreateObjectFromPrefab(Template template, float posX, float posY) => Place(template, new Vector3(posX, posY, 0));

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
