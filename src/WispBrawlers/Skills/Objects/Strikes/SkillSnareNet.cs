namespace WispBrawlers.Skills.Objects.Strikes;

/// <summary>Shows the frames of a net one after another, and then nothing.</summary>
public sealed class SkillSnareNet : Component
{
    /// <summary>Seconds of each frame.</summary>
    public float frequency = 0.6f;

    public required IReadOnlyList<Sprite> AllSprite;

    public void Run() => Run(Set());

    /// <summary>The number after the last frame shows none.</summary>
    public void SetSprite(int No) => Node.Require<SpriteRenderer>().Sprite = No < AllSprite.Count ? AllSprite[No] : null;

    IEnumerator<Wait> Set()
    {
        for (var frame = 0; frame <= AllSprite.Count; frame++)
        {
            SetSprite(frame);
            yield return Wait.Seconds(frequency);
        }
    }
}
