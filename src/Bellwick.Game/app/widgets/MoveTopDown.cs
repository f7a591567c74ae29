namespace Bellwick.Game;

/// <summary>Bobs an element of the interface up and down while it is enabled.</summary>
public sealed class MoveTopDown : Component
{
    const float Height = 10;
    const float LegSeconds = 0.5f;

    protected override void OnEnable()
    {
        var rest = RectNode.AnchoredPosition.Y;
        new Sequence(Node)
            .Append(RectNode.TweenAnchoredY(rest + Height, LegSeconds))
            .Append(RectNode.TweenAnchoredY(rest, LegSeconds))
            .WithLoops(Tween.Endless);
    }

    protected override void OnDisable() => Node.KillTweens();
}
