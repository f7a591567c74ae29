namespace Bellwick.Engine;

/// <summary>
/// Names what fills a window of another shape than the screen's, around it: a picture, softly blurred and dimmed, or a
/// plain colour. The latest to be enabled counts, though one kept across scenes goes before the scene's.
/// </summary>
public sealed class Surrounding : Component
{
    public static readonly Color Slate = Color.Hex(0x2b3645);

    public Sprite? Picture { get; set; }

    /// <summary>Shown without a picture, and while one is decoded.</summary>
    public Color Colour { get; set; } = Slate;

    protected override void OnEnable() => GameEngine.Current.Surround.Add(this);

    protected override void OnDisable() => GameEngine.Current.Surround.Remove(this);
}
