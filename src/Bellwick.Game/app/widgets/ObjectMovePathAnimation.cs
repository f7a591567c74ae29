namespace Bellwick.Game;

/// <summary>Moves its object through the places where other objects stand on its first frame.</summary>
public sealed class ObjectMovePathAnimation : Component
{
    const int Resolution = 10;

    /// <summary>How an object that faced along its path would be turned. This one keeps its rotation in every mode.</summary>
    public enum PathMode { Full3D, Flat }

    public List<Node> pointTransforms { get; init; } = [];

    public PathType pathType { get; set; } = PathType.CatmullRom;

    public PathMode pathMode { get; set; }

    public float delay { get; set; }

    public float duration { get; set; } = 1;

    public Ease ease { get; set; } = Ease.Linear;

    public int loop { get; set; } = 1;

    public LoopType loopType { get; set; } = LoopType.Restart;

    public Vector3[] wayPoints { get; private set; } = [];

    protected override void OnFirstFrame()
    {
        wayPoints = [.. pointTransforms.Select(point => point.Position)];
        Node.TweenPath(wayPoints, duration, pathType, Resolution).WithEase(ease).WithLoops(loop, loopType).WithDelay(delay);
    }
}
