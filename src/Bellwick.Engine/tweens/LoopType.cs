namespace Bellwick.Engine;

/// <summary>How a tween begins its next round.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every second round runs backwards.</summary>
    Yoyo,
}
