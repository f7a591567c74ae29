namespace Bellwick.ContentBuilder;

/// <summary>A way of moving: for each bone that it moves, the shift at any moment, counted in rounds.</summary>
sealed record Motion(float Seconds, params (string Bone, Func<float, Shift> At)[] Curves)
{
    /// <summary>Stands for the bone that the motion is given to; the other names are a person's limbs.</summary>
    public const string Itself = "";

    static readonly Dictionary<string, Motion> Named = new()
    {
        ["spin"] = new(14, (Itself, t => new(Turn: -360 * t))),
        ["sway"] = new(3.6f, (Itself, t => new(Turn: 4 * Wave(t)))),
        ["swing"] = new(2.6f, (Itself, t => new(Turn: 13 * Wave(t)))),

        // Upright, as boats are large, and without a graphics card a turned picture costs five times as much to draw.
        ["bob"] = new(3, (Itself, t => new(X: 2 * Wave(t + 0.25f), Y: 4 * Wave(t)))),
        ["drift"] = new(9, (Itself, t => new(X: 34 * Wave(t), Y: 3 * Wave(2 * t)))),
        ["fly"] = new(5, (Itself, t => new(X: 30 * Wave(t), Y: 14 * Wave(2 * t), Turn: 7 * Wave(t + 0.25f)))),
        ["hop"] = new(1.8f, (Itself, t => new(Y: 16 * Math.Max(0, Wave(t) * 2 - 1), Taller: 0.04f * Wave(t)))),
        ["flicker"] = new(0.9f, (Itself, t => new(Turn: 3 * Wave(t), Wider: -0.05f * Wave(2 * t), Taller: 0.09f * Wave(2 * t)))),
        ["flow"] = new(0.8f, (Itself, t => new(Wider: 0.015f * Wave(t + 0.25f), Taller: 0.025f * Wave(t)))),
        ["flap"] = new(0.5f, (Itself, t => new(Turn: 6 * Wave(t), Taller: -0.3f * Swell(t)))),
        ["pulse"] = new(1.8f, (Itself, t => new(Wider: 0.06f * Wave(t), Taller: 0.06f * Wave(t), Fade: 0.1f - 0.1f * Wave(t)))),
        ["rise"] = new(3.4f, (Itself, t => Rising(t % 1))),
        ["burst"] = new(2.6f, (Itself, t => Bursting(t % 1))),
        ["cheer"] = new(0.7f,
            (Itself, t => new(Y: 14 * Swell(t))),
            ("head", t => new(Turn: 5 * Swell(t))),
            ("arm-near", t => new(Raise: 0.8f + 0.2f * Swell(t))),
            ("arm-far", t => new(Raise: 0.8f + 0.2f * Swell(t)))),
        ["jump"] = new(0.8f,
            (Itself, t => new(Y: 46 * Math.Max(0, Swell(t) * 1.3f - 0.3f), Wider: 0.05f - 0.08f * Swell(t),
                Taller: 0.11f * Swell(t) - 0.07f)),
            ("arm-near", t => new(Raise: Swell(t))),
            ("arm-far", t => new(Raise: Swell(t))),
            ("leg-near", t => new(Turn: 16 * Swell(t))),
            ("leg-far", t => new(Turn: -16 * Swell(t)))),
        ["wave"] = new(0.7f,
            (Itself, t => new(Turn: Wave(t))),
            ("head", t => new(Turn: 4 + 2 * Wave(t))),
            ("arm-near", t => new(Raise: 0.9f, Turn: 18 * Wave(t)))),
        ["dance"] = new(1.1f,
            (Itself, t => new(X: 6 * Wave(t), Y: 7 * Swell(2 * t), Turn: 5 * Wave(t))),
            ("head", t => new(Turn: -7 * Wave(t))),
            ("arm-near", t => new(Raise: 0.6f + 0.35f * Wave(t))),
            ("arm-far", t => new(Raise: 0.6f - 0.35f * Wave(t))),
            ("leg-near", t => new(Turn: 14 * Math.Max(0, Wave(t)))),
            ("leg-far", t => new(Turn: 14 * Math.Min(0, Wave(t))))),
        ["laugh"] = new(0.36f,
            (Itself, t => new(Wider: 0.02f * Wave(t), Taller: -0.025f * Wave(t))),
            ("body", _ => new(Turn: 4)),
            ("head", t => new(Turn: 9 + 3 * Wave(t)))),
        ["bow"] = new(1.5f,
            (Itself, t => new(Turn: -3 * Swell(t))),
            ("body", t => new(Turn: -26 * Swell(t))),
            ("head", t => new(Turn: -10 * Swell(t))),
            ("arm-far", t => new(Raise: 0.4f * Swell(t)))),
        ["twirl"] = new(0.9f,
            (Itself, t => new(Y: 16 * Swell(t), Wider: -2 * Swell(t))),
            ("arm-near", _ => new(Raise: 0.6f)),
            ("arm-far", _ => new(Raise: 0.6f))),
    };

    /// <summary>How someone who is waiting shows that they are alive.</summary>
    public static Motion Waiting { get; } = new(3.8f, ("head", t => new(Turn: 2.5f * Wave(t))));

    /// <summary>Growing out of nothing in the first part of a single round.</summary>
    public static Motion Appearing { get; } =
        new(1.6f, (Itself, t => Grown(Engine.Easing.At(Engine.Ease.OutBack, Math.Min(1, 3.5f * t)))));

    public static IEnumerable<string> Names => Named.Keys;

    /// <summary>Whether a motion takes a thing well away from where it is drawn.</summary>
    public static bool Travels(string? name) => name is "spin" or "drift" or "fly" or "rise" or "burst";

    public static Motion Of(string name) => Named[name];

    static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    // From 0 to 1 and back.
    static float Swell(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau);

    static Shift Grown(float size) => new(Wider: size - 1, Taller: size - 1);

    static Shift Rising(float t) =>
        Grown(0.8f + 0.35f * t) with { X = 4 * Wave(t), Y = 40 * t - 8, Fade = Fleeting(t, comes: 5, goes: 3) };

    static Shift Bursting(float t) =>
        Grown(1.1f - MathF.Pow(1 - t, 5)) with { Y = -14 * t * t, Fade = Fleeting(t, comes: 16, goes: 4) };

    // Gone a little before the round ends, so that the jump back to the start is not seen.
    static float Fleeting(float t, float comes, float goes) => 1 - Math.Clamp(Math.Min(comes * t, goes * (0.93f - t)), 0, 1);
}
