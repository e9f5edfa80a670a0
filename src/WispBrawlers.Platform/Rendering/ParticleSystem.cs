using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>
/// Emits particles of one style, from the start whenever it is enabled. It takes no part in the tick: the particles
/// are brought up to date when they are looked at, so a game that is not drawn does not pay for them.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer
{
    /// <summary>
    /// Turning by this from one particle to the next fills a circle evenly, where pure chance would leave clumps and gaps.
    /// </summary>
    const float GoldenAngle = 137.5f;

    const float BearingJitter = 14;

    readonly Particle[] particles = new Particle[style.Capacity];
    int count;
    int emitted;
    bool hasBegun;
    double startedAt;
    float stoppedAt;
    float seenAt;
    float bearing;
    Vector2 seenFrom;

    public ParticleStyle Style => style;

    /// <summary>The colour of every particle; see <see cref="ParticleStyle.Ramped"/>.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>A wait before the style's own.</summary>
    public float Delay { get; set; }

    /// <summary>Runs on through pause and slow motion, as the interface does.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Particles bounce off the level of this node.</summary>
    public Node? CollisionPlane { get; set; }

    /// <summary>Those alive now, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles
    {
        get
        {
            if (!IsLive)
                return [];
            CatchUp();
            return particles.AsSpan(0, count);
        }
    }

    protected override bool DrawsInWorldSpace => style.InWorld;

    double Now => InRealTime ? (double)Time.Tick / Engine.TicksPerSecond : Engine.Current.TimeState.Now;

    /// <summary>Seconds since emission began; negative during the delay.</summary>
    float Elapsed => (float)(Now - startedAt) - Delay - style.Delay + (style.StartsFull ? style.Life.Max : 0);

    /// <summary>Clears the particles and starts again.</summary>
    public void Play()
    {
        count = 0;
        emitted = 0;
        hasBegun = false;
        startedAt = Now;
        stoppedAt = style.Duration;
        seenAt = 0;
        seenFrom = Position.XY();
    }

    /// <summary>Emits no more; the living run out their lives.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Elapsed);

    protected override void OnEnable() => Play();

    /// <summary>A spawned object is often placed only after it was enabled.</summary>
    protected internal override void Start() => seenFrom = Position.XY();

    protected override void Draw(SKCanvas canvas)
    {
        var live = Particles;
        var batch = QuadBatch.Shared;
        var tint = Color * (style.Ramped ? Color.White.WithAlpha(StartColor.A) : StartColor);
        for (var index = 0; index < style.Sprites.Length; index++)
        {
            var sprite = style.Sprites[index];
            var largest = 0f;
            foreach (ref readonly var particle in live)
            {
                if (particle.Frame(style) % style.Sprites.Length != index)
                    continue;
                var (across, up) = particle.Axes(style, sprite);
                batch.Add(particle.Position, across, up, sprite.Radii, particle.Tint(style) * tint);
                largest = Math.Max(largest, particle.Size);
            }
            var height = largest * style.SizeOverLife.Greatest * sprite.Size.Y / sprite.Size.X;
            batch.Draw(canvas, sprite, height, style.Ramped ? StartColor : null, Blend);
        }
    }

    void CatchUp()
    {
        var now = Elapsed;
        if (now < 0 || stoppedAt < 0)
            return;
        var floor = FloorLevel();
        var survivors = 0;
        for (var i = 0; i < count; i++)
        {
            if (particles[i].Advance(now - seenAt, style, floor))
                particles[survivors++] = particles[i];
        }
        count = survivors;

        if (!hasBegun)
        {
            hasBegun = true;
            bearing = Rng.Cosmetic.Range(0f, 360f);
            for (var i = 0; i < style.Burst; i++)
                Emit(bornAt: 0, now, floor);
        }

        if (style.Rate > 0)
        {
            // Those that would have died unseen are never born.
            emitted = Math.Max(emitted, (int)((now - style.Life.Max) * style.Rate));
            for (; emitted / style.Rate <= now && emitted / style.Rate < stoppedAt; emitted++)
                Emit(bornAt: emitted / style.Rate, now, floor);
        }
        seenAt = now;
        seenFrom = Position.XY();
    }

    void Emit(float bornAt, float now, float floor)
    {
        bearing = (bearing + GoldenAngle + Rng.Cosmetic.Range(-BearingJitter, BearingJitter)) % 360;
        var particle = Particle.Born(style, bearing, Rng.Cosmetic);
        if (style.InWorld)
        {
            var matrix = Node.WorldMatrix;
            if (now > seenAt)
                matrix.Translation = Vector2.Lerp(seenFrom, matrix.Translation, Maths.Clamp01((bornAt - seenAt) / (now - seenAt)));
            particle.Leave(matrix, turnsWithNode: !style.FacesFlight);
        }
        if (count < particles.Length && particle.Advance(now - bornAt, style, floor))
            particles[count++] = particle;
    }

    float FloorLevel()
    {
        if (CollisionPlane is not { IsDestroyed: false } plane)
            return float.NegativeInfinity;
        return style.InWorld ? plane.Position.Y : Node.ToLocal(plane.Position.XY()).Y;
    }
}
