namespace WispBrawlers.Developer;

/// <summary>Takes its steps and does nothing in them: the bare cost of a component.</summary>
public sealed class TestCompression : Component
{
    protected override void Start() { }

    protected override void Update() { }
}
