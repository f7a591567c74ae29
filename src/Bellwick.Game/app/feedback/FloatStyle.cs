namespace Bellwick.Game;

/// <summary>The timing of a float-up.</summary>
/// <param name="IsQuick">It starts at full size, and fades after its rise rather than during it.</param>
sealed record FloatStyle(bool IsQuick, float AppearSeconds, float RisePixels, float RiseSeconds, float FadeSeconds)
{
    public static readonly FloatStyle Icon = new(IsQuick: false, 0.3f, 250, 3, 3);
    public static readonly FloatStyle QuickIcon = new(IsQuick: true, 0.1f, 65, 1, 0.1f);
    public static readonly FloatStyle Text = new(IsQuick: false, 0.2f, 180, 1.5f, 1.2f);
    public static readonly FloatStyle QuickText = new(IsQuick: true, 0.1f, 65, 0.45f, 0.1f);
}
