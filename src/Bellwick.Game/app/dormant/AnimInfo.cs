namespace Bellwick.Game;

/// <summary>An animation that a skeleton plays over its usual one.</summary>
public sealed record AnimInfo(string animName, bool loop, int priority, float duration);
