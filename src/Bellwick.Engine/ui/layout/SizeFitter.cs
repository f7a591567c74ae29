namespace Bellwick.Engine;

/// <summary>Fits its width, and if asked its height, to the text or the layout group on the same object.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsHeight { get; set; }

    internal void Fit()
    {
        if (!Enabled || Node.Get<IPreferredSize>() is not { PreferredSize: var preferred })
            return;

        RectNode.Size = FitsHeight ? preferred : preferred with { Y = RectNode.Size.Y };
    }

    protected override void OnLayout() => Fit();
}
