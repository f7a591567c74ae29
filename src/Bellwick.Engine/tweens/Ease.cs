namespace Bellwick.Engine;

/// <summary>The shape of a change over time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    InOutQuart,
    InBack,
    OutBack,
    InOutElastic,
}
