namespace WispBrawlers.Skills.Templates;

/// <summary>The pieces that skill templates are put together from, beside the words of <see cref="Fx"/>.</summary>
static class Look
{
    /// <summary>Pictures lie over the light round them.</summary>
    public const int PictureOrder = EffectOrder.Skills + 1;

    public static readonly Between AnyAngle = (0, 360);

    /// <summary>A picture that pops up, holds and shrinks away.</summary>
    public static readonly ParticleStyle Apparition = new()
    {
        Burst = 1, Life = 0.9f, SizeOverLife = new(0.1f, 1, 0.8f, 0.25f), OpacityOverLife = OverLife.Dwindle(0.7f),
    };

    public static readonly ParticleStyle LongComet = Looping.Comet with { Size = 2.8f, Offset = new(-0.8f, 0) };

    public static Node Picture(Sprite sprite, float width)
    {
        var node = new Node("Picture");
        node.Add(new SpriteRenderer(sprite) { Size = sprite.Size * width / sprite.Size.X, Order = PictureOrder });
        return node;
    }

    /// <summary>A picture in its own colours, moving as a particle style says.</summary>
    public static Node Animated(Sprite sprite, float width, ParticleStyle style) =>
        Fx.Of(Color.White, width, style with { Sprites = [sprite], Ramped = false }).InOrder(PictureOrder);

    public static Node Group(params ReadOnlySpan<Node> parts) => new Node("Group").With(parts);

    public static Node Hidden(params ReadOnlySpan<Node> parts) => new Node("Hidden") { Active = false }.With(parts);

    /// <summary>Mirrored when the caster faces left.</summary>
    public static Node Facing(params ReadOnlySpan<Node> parts) => Group(parts).Having(new FacesOpponent());

    /// <summary>Mirrored when its object is turned to the left, which would stand it on its head.</summary>
    public static Node Upright(params ReadOnlySpan<Node> parts) => Group(parts).Having(new StaysUpright());

    /// <summary>Springs open from nothing each time that it shows.</summary>
    public static Node Unfolding(params ReadOnlySpan<Node> parts) => Group(parts).Having(new Unfolds());

    /// <summary>Copies on a circle, each turned outward.</summary>
    public static Node Wheel(int count, float radius, Func<Node> spoke) =>
        Group([.. Enumerable.Range(0, count).Select(i => Group(spoke().At(radius, 0)).Turned(360f * i / count))]);

    /// <summary>A hit area that touches nothing but fighters.</summary>
    public static T Hitting<T>(T collider, bool armed = true) where T : Collider
    {
        (collider.Layers, collider.Touches, collider.Enabled) = (Fighter.BlowLayer, Fighter.BodyLayer, armed);
        return collider;
    }

    extension(Node node)
    {
        public Node Having(Component component) => node.Add(component).Node;

        /// <summary>Whirls at so many degrees a tick.</summary>
        public Node Whirling(float speed) => node.Having(new Spinner { speed = speed });

        /// <summary>Plays a sound of content/sound/effects/skill each time that it shows.</summary>
        public Node Sounding(string sound) => node.Having(new SoundCue(Sounds.Get($"skill/{sound}")));

        public Node Behind() => node.InOrder(EffectOrder.BehindFighters);

        /// <summary>Goes back to the pool by itself.</summary>
        public Node Lasting(float seconds) => node.Having(new DestroyEff { time = seconds });

        public CircleCollider AddHitCircle(float radius, bool armed = true) => node.Add(Hitting(new CircleCollider(radius), armed));

        /// <summary>A child whose touches count as the object's.</summary>
        public ChildCollision AddHitChild(float radius, bool armed = false)
        {
            var child = node.AddChild(new Node("Hit area"));
            child.AddHitCircle(radius, armed);
            return child.Add<ChildCollision>();
        }
    }

    sealed class FacesOpponent : Component, ICasterAware
    {
        public void Serve(Fighter caster) => Node.LocalScale = new Vector3(caster.IsRightOfOpponent ? -1 : 1, 1, 1);
    }

    sealed class StaysUpright : Component
    {
        protected override void LateUpdate() => Node.LocalScale = new Vector3(1, Node.Right.X < 0 ? -1 : 1, 1);
    }

    sealed class Unfolds : Component
    {
        protected override void OnEnable()
        {
            Node.Scale = 0;
            Tween.Scale(Node, 1, seconds: 0.4f).With(Ease.OutBack);
        }
    }

    sealed class SoundCue(AudioClip clip) : Component
    {
        protected override void OnEnable() => Sfx.Play(clip);
    }
}
