namespace WispBrawlers.Battle.Legacy;

/// <summary>A summoned figure that animations and scene events can steer.</summary>
public sealed class CharHelp(Animator animator, SkeletonRenderer skeletonAnimated) : Component
{
    public Node? effChargeSkill;
    public Characters characters;
    public TargetType types;

    public void MoveToDir(Vector3 point, float time) => Tween.Move(Node, point, time).With(Ease.Linear);

    /// <summary>The figure has no attack of its own: its action is the wait.</summary>
    public Sequence Action(float delay) => After(delay, static () => { });

    public void SetAnim(string name, string value, bool isBool)
    {
        if (isBool)
            animator.SetBool(name, Utils.IsBool(value));
        else
            animator.SetFloat(name, Utils.GetFloat(value));
    }

    public void ActiveObj(Node node, float time) => After(time, () => node.Active = true);

    public void SetSkin(string name) => skeletonAnimated.SetSkin(name);
}
