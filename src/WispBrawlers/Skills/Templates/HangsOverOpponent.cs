namespace WispBrawlers.Skills.Templates;

/// <summary>Flies from the caster to a place over the opponent, and stays there as the opponent moves.</summary>
/// <param name="height">Above the opponent's origin.</param>
public sealed class HangsOverOpponent(float height) : Component, ICasterAware
{
    const float CatchUpSeconds = 0.18f;

    Fighter? caster;
    Vector3 velocity;

    public void Serve(Fighter caster)
    {
        this.caster = caster;
        Position = caster.Position;
    }

    protected override void Update()
    {
        if (!caster.Exists())
            return;

        var place = caster.Opponent.Position + Vector3.UnitY * height;
        Position = Maths.Damp(Position, place, ref velocity, CatchUpSeconds, Time.Delta);
    }
}
