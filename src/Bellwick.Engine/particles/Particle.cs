namespace Bellwick.Engine;

/// <summary>One living particle of a <see cref="ParticleSystem"/>.</summary>
struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Angle;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public Color Color;
}
