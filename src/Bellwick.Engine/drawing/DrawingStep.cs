using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>
/// One call that a drawing makes, with everything that decides its pixels: the transform to the device, its numbers, and
/// the objects whose contents never change once made (a sprite, a decoded picture, a laid-out text, a shader), compared by
/// identity.
/// </summary>
readonly struct DrawingStep(DrawingStep.Kinds kind, Vector4 first, Vector4 second = default,
    object? one = null, object? two = null, object? three = null) : IEquatable<DrawingStep>
{
    public enum Kinds
    {
        Begin, Window, Surround, View, Clear, Clip, HoleClip, PieClip, PopClip, Glow, PopGlow, Fill, Wash, Ground, Text,
        Sprite, RestlessSprite,
    }

    readonly Vector4 first = first;
    readonly Vector4 second = second;
    readonly object? one = one;
    readonly object? two = two;
    readonly object? three = three;

    public Kinds Kind { get; } = kind;

    /// <summary>From the step's coordinates to the device's pixels.</summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>The device's pixels that it can touch, for a step that paints; it follows from the rest.</summary>
    public SKRect Area { get; init; }

    /// <summary>
    /// Its pixels may come out otherwise when it is drawn again the same, as a stamp of it is on the way; it follows from
    /// the drawing and not from the step.
    /// </summary>
    public bool IsUnsettled { get; init; }

    /// <summary>A change to it changes only the pixels of its <see cref="Area"/>, before and after.</summary>
    public bool PaintsOnlyItsArea => Kind is Kinds.Fill or Kinds.Text or Kinds.Sprite or Kinds.RestlessSprite or Kinds.PopGlow;

    public static Vector4 Of(Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    public static Vector4 Of(Color color) => new(color.R, color.G, color.B, color.A);

    public static Vector4 Of(SKColor color) => new(color.Red, color.Green, color.Blue, color.Alpha);

    public static Vector4 Of(SKRect rect) => new(rect.Left, rect.Top, rect.Right, rect.Bottom);

    public bool Equals(DrawingStep other) =>
        Kind == other.Kind && Transform.Equals(other.Transform) && first.Equals(other.first) && second.Equals(other.second)
        && ReferenceEquals(one, other.one) && ReferenceEquals(two, other.two) && ReferenceEquals(three, other.three);

    public override bool Equals(object? obj) => obj is DrawingStep other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, Transform, first, second);
}
