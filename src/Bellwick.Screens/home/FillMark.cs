namespace Bellwick.Screens;

/// <summary>Shows an object for as long as a bar is filled up to a share of its length.</summary>
sealed class FillMark(Image fill, float share, Node shown) : Component
{
    protected override void OnLayout() => shown.Active = fill.FillAmount >= share;
}
