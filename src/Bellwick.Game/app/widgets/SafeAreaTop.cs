namespace Bellwick.Game;

/// <summary>Lowers its panel's top edge by the share of the screen that lies above the safe area.</summary>
public sealed class SafeAreaTop : Component
{
    RectNode _rectTransform => RectNode;

    protected override void OnCreate()
    {
        var covered = (Screen.Height - Screen.SafeArea.Top) / Screen.Height;
        _rectTransform.OffsetMax = _rectTransform.OffsetMax with { Y = -_rectTransform.Size.Y * covered };
    }
}
