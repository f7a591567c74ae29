namespace Bellwick.Engine;

/// <summary>Cuts its object's children, and the input they take, to its rectangle.</summary>
public sealed class Clip : Component;
