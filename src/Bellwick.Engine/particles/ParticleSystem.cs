namespace Bellwick.Engine;

/// <summary>
/// Throws sprites that swell, drift and dwindle, on game time. It starts afresh whenever its object is activated, and all
/// its lengths grow with the object's scale.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    const int Capacity = 128;
    const float SwellShare = 0.12f;

    readonly Particle[] particles = new Particle[Capacity];
    Vector2 lastPosition;
    float owed;

    [Bundled] public Sprite? Sprite { get; set; }

    /// <summary>Particles thrown at once when it starts.</summary>
    [Bundled] public int Burst { get; set; }

    [Bundled] public float PerSecond { get; set; }

    /// <summary>Particles for each unit that the object travels.</summary>
    [Bundled] public float PerUnit { get; set; }

    /// <summary>Particles stay where they were thrown rather than move with the object.</summary>
    [Bundled] public bool LeavesTrail { get; set; }

    [Bundled] public Spread Lifetime { get; set; } = 1;

    /// <summary>How far from the object a particle starts.</summary>
    [Bundled] public Spread Distance { get; set; }

    /// <summary>Degrees anticlockwise from the right. A burst is dealt out evenly over it.</summary>
    [Bundled] public Spread Direction { get; set; } = new(0, 360);

    [Bundled] public Spread Speed { get; set; }

    /// <summary>The width of a particle at its largest.</summary>
    [Bundled] public Spread Size { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    [Bundled] public Spread Spin { get; set; }

    [Bundled] public float Gravity { get; set; }

    /// <summary>How quickly particles lose their speed.</summary>
    [Bundled] public float Drag { get; set; }

    /// <summary>Each particle takes one of these tints.</summary>
    [Bundled] public Color[] Palette { get; set; } = [];

    public int Count { get; private set; }

    protected override void OnEnable()
    {
        Count = 0;
        owed = 0;
        lastPosition = Node.Position.XY();
        var burst = Math.Min(Burst, Capacity);
        for (var i = 0; i < burst; i++)
            Throw(lastPosition, float.Lerp(Direction.Min, Direction.Max, (i + Chance.Range(0f, 1f)) / burst));
    }

    // After tweens, so that a trail starts where its object is drawn.
    protected override void OnLayout()
    {
        Age(Time.Delta);
        Emit(Time.Delta);
    }

    internal override void Draw(Painter painter, in Matrix3x2 view)
    {
        if (Sprite is not { } sprite)
            return;

        var toScreen = LeavesTrail ? Matrix3x2.CreateScale(WorldScale) * view : Node.LocalToWorld * view;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            var life = particle.Age / particle.Lifetime;
            var left = 1 - life * life * life;
            var scale = particle.Size / sprite.Size.X * Ease.OutQuad.At(life / SwellShare) * left;
            painter.Transform = new Pose(particle.Position, particle.Angle, new Vector2(scale)).ToParent * toScreen;
            var fade = Color.White with { A = Math.Min(1, 2 * left) };
            painter.DrawSprite(sprite, sprite.Bounds, Color * particle.Color * fade, Material?.Shader, isRestless: true);
        }
    }

    float WorldScale => Math.Max(1e-4f, MathF.Sqrt(Math.Abs(Node.LocalToWorld.GetDeterminant())));

    void Age(float seconds)
    {
        var kept = MathF.Exp(-Math.Max(0, Drag) * seconds);
        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }

        Count = alive;
    }

    void Emit(float seconds)
    {
        var position = Node.Position.XY();
        var travelled = Vector2.Distance(lastPosition, position) / WorldScale;
        owed = Math.Clamp(owed + PerSecond * seconds + PerUnit * travelled, 0, Capacity);
        var due = (int)owed;
        for (var i = 1; i <= due; i++)
            Throw(Vector2.Lerp(lastPosition, position, (float)i / due), Direction.Pick());
        owed -= due;
        lastPosition = position;
    }

    void Throw(Vector2 from, float degrees)
    {
        if (Count == Capacity)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var heading = new Vector2(cos, sin);
        particles[Count++] = new Particle
        {
            Position = (LeavesTrail ? from / WorldScale : Vector2.Zero) + heading * Distance.Pick(),
            Velocity = heading * Speed.Pick(),
            Angle = Spin == default ? 0 : Chance.Range(0f, 360f),
            Spin = Spin.Pick(),
            Size = Size.Pick(),
            Lifetime = Math.Max(float.Epsilon, Lifetime.Pick()),
            Color = Palette.Length > 0 ? Palette[Chance.Range(0, Palette.Length)] : Color.White,
        };
    }
}
