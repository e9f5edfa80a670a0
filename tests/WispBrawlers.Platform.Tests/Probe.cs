/*
 * Stands in a scene as a component that records which engine callbacks reach it, and in what
 * order. The test owns the list, so several probes can share it and be told apart by the name put
 * before each step.
 */
namespace WispBrawlers.Platform.Tests;

/// <summary>Writes down each step that it gets.</summary>
sealed class Probe(List<string> log, string name = "") : Component
{
    public int Counter;

    public Action? Updating { get; set; }

    /// <summary>
    /// Filled when a contact begins and not emptied when it ends, so tests can look at it
    /// afterwards.
    /// </summary>
    public List<Contact> Contacts { get; } = [];

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected internal override void Start() => Note("start");

    protected internal override void Update()
    {
        // Noted first, so the step is recorded even if Updating throws.
        Note("update");
        Updating?.Invoke();
    }

    protected internal override void Animate() => Note("animate");

    protected internal override void Pose() => Note("pose");

    protected override void OnContactBegin(Contact contact)
    {
        Note("touch");
        Contacts.Add(contact);
    }

    protected override void OnContactEnd(Contact contact) => Note("part");

    protected internal override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string step) => log.Add(name + step);
}
