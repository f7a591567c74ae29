namespace Bellwick.Screens;

/// <summary>Keeps a panel as tall as its column and some padding, as parts of the column come and go.</summary>
sealed class Hugging(LayoutGroup column, float padding) : Component
{
    protected override void OnLayout() => RectNode.SizeDelta = RectNode.SizeDelta with { Y = column.PreferredSize.Y + padding };
}
