namespace Bellwick.Game;

/// <summary>Catches a press anywhere on the screen, once its collider is enabled.</summary>
public sealed class Panel_Mask : TouchCatcher
{
    /// <summary>What it shows until then.</summary>
    public Graphic Sprite { get; set; } = null!;
}
