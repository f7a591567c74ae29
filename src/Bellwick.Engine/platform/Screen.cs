namespace Bellwick.Engine;

/// <summary>The virtual screen, whose origin is its bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static Rect Bounds => new(Vector2.Zero, Size);

    public static Rect SafeArea => GameEngine.Current.Platform.SafeArea;
}
