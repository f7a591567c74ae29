namespace Bellwick.Engine;

/// <summary>Sizes its rectangle to the text or the layout group on the same object.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; set; } = true;

    public bool FitsHeight { get; set; }

    internal void Fit()
    {
        if (!Enabled || Node.Get<IPreferredSize>() is not { PreferredSize: var preferred })
            return;

        var size = RectNode.Size;
        RectNode.Size = new Vector2(FitsWidth ? preferred.X : size.X, FitsHeight ? preferred.Y : size.Y);
    }

    protected override void OnLayout() => Fit();
}
