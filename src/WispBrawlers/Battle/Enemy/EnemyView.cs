namespace WispBrawlers.Battle.Enemy;

/// <summary>The enemy component of a match: runs the AI once a tick.</summary>
public sealed class EnemyView : EnemyController
{
    protected override void Update()
    {
        if (Match.isPaused)
            return;

        States();
        AiAgent();
        UpdateEnemy();
        CheckDirection();

        // A running move steps twice a tick, once by its kind and once by its flag.
        Movement();
        MoveForward();
        MoveBack();
        MoveDown();
        MoveUp();
    }
}
