namespace Bellwick.Engine;

/// <summary>A finger on the screen, with its movement since the previous frame.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, Vector2 Delta);
