namespace Bellwick.Engine;

/// <summary>Cuts its object's children, and the input they take, to its rectangle.</summary>
public sealed class Clip : Component
{
    /// <summary>Rounds the corners of what is drawn.</summary>
    public float Radius { get; set; }

    internal override void Adjust(ref Branch branch) => branch.ClipRadius = Radius;
}
