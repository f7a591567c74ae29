using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>A colour as the eye groups it: a hue with its lightness, or a white or grey without one.</summary>
/// <param name="Hue">Degrees round the colour wheel; null for white and greys.</param>
/// <param name="Lightness">From 0 to 1.</param>
readonly record struct Tone(float? Hue, float Lightness)
{
    // Darker than this is ink, shade or shadow, and says nothing of a thing's colour.
    const float DarkestColour = 0.3f;

    // Paler than this, a colour reads as white or grey.
    const float LeastSaturation = 0.16f;

    // Colours this close on the wheel are one family to the eye: red with orange, orange with yellow or bread.
    const float FamilyWidth = 25;

    // Brown and tan, navy and sky, differ by lightness alone.
    const float LightnessWidth = 0.25f;

    const int HueBins = 36;

    public static Tone? Of(SKColor colour)
    {
        colour.ToHsv(out var hue, out var saturation, out var value);
        (saturation, value) = (saturation / 100, value / 100);
        if (value < DarkestColour)
            return null;
        return new(saturation < LeastSaturation ? null : hue, value);
    }

    /// <summary>The tone that most of them share: the fullest bin of hue, or white or grey, averaged.</summary>
    public static Tone? Dominant(IReadOnlyCollection<Tone> tones)
    {
        if (tones.Count == 0)
            return null;
        // Whites and greys have bins of their own, below zero.
        var groups = tones.GroupBy(tone => tone.Hue is { } hue ? (int)(hue / (360f / HueBins)) : -1 - (int)(tone.Lightness * 2))
            .ToDictionary(group => group.Key, group => group.ToList());
        var fullest = groups.MaxBy(group =>
            group.Value.Count + Neighbours(group.Key).Sum(key => groups.GetValueOrDefault(key)?.Count ?? 0) / 2);
        var members = fullest.Value;
        if (fullest.Key < 0)
            return new(null, members.Average(tone => tone.Lightness));
        var x = members.Average(tone => MathF.Cos(float.DegreesToRadians(tone.Hue!.Value)));
        var y = members.Average(tone => MathF.Sin(float.DegreesToRadians(tone.Hue!.Value)));
        var mean = float.RadiansToDegrees(MathF.Atan2((float)y, (float)x));
        return new((mean + 360) % 360, members.Average(tone => tone.Lightness));

        static int[] Neighbours(int bin) => bin < 0 ? [] : [(bin + 1) % HueBins, (bin + HueBins - 1) % HueBins];
    }

    public bool IsFamilyOf(Tone other)
    {
        if (Math.Abs(Lightness - other.Lightness) > LightnessWidth)
            return false;
        if (Hue is not { } hue || other.Hue is not { } otherHue)
            return Hue is null && other.Hue is null;
        var apart = Math.Abs(hue - otherHue) % 360;
        return Math.Min(apart, 360 - apart) <= FamilyWidth;
    }
}
