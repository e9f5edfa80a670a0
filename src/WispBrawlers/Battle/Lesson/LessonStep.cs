namespace WispBrawlers.Battle.Lesson;

/// <summary>The steps of the first battle's tutorial, in order.</summary>
public enum LessonStep
{
    Welcome,
    Move,
    Strike,
    Combo,
    Skill1,
    Charge,
    Power1,
    Block,
    Teleport,
    Power2,
    Farewell,
    Done,
}
