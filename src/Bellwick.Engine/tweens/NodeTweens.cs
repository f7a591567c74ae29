namespace Bellwick.Engine;

/// <summary>Tweens of an object's transform. The object is their target.</summary>
public static class NodeTweens
{
    const int DefaultVibrato = 10;

    /// <summary>Stops the tweens of this very object or component where they are, without completing them.</summary>
    public static void KillTweens(this EngineObject target) => GameEngine.Current.Tweens.Kill(target);

    /// <summary>Eases any number that belongs to the target.</summary>
    public static Tween TweenValue(this EngineObject target, Func<float> read, Action<float> write, float end, float seconds) =>
        new ValueTween<float>(target, end, seconds, read, write, float.Lerp);

    public static Tween TweenScale(this Node node, float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

    public static Tween TweenScale(this Node node, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(node, end, seconds, () => node.LocalScale, value => node.LocalScale = value, Vector3.Lerp);

    public static Tween TweenMove(this Node node, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(node, end, seconds, () => node.Position, value => node.Position = value, Vector3.Lerp);

    public static Tween TweenMoveY(this Node node, float end, float seconds) =>
        node.TweenValue(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, seconds);

    public static Tween TweenLocalMoveX(this Node node, float end, float seconds) =>
        node.TweenValue(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, seconds);

    /// <summary>Turns to a local angle, in degrees anticlockwise.</summary>
    public static Tween TweenAngle(this Node node, float end, float seconds) =>
        node.TweenValue(() => node.LocalAngle, angle => node.LocalAngle = angle, end, seconds);

    /// <summary>Moves from where the object is through points of the world.</summary>
    /// <param name="resolution">The straight pieces that stand for the curve between two points.</param>
    public static Tween TweenPath(
        this Node node, IEnumerable<Vector3> points, float seconds, PathType type = PathType.CatmullRom, int resolution = 10) =>
        new PathTween(node, [.. points], seconds, type, resolution);

    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
    public static Tween PunchPosition(
        this Node node, Vector3 punch, float seconds, int vibrato = DefaultVibrato, float elasticity = 1) =>
        new PunchTween(node, punch, seconds, vibrato, elasticity, () => node.LocalPosition, value => node.LocalPosition = value);

    /// <inheritdoc cref="PunchPosition"/>
    public static Tween PunchScale(
        this Node node, Vector3 punch, float seconds, int vibrato = DefaultVibrato, float elasticity = 1) =>
        new PunchTween(node, punch, seconds, vibrato, elasticity, () => node.LocalScale, value => node.LocalScale = value);

    public static Tween TweenAnchoredX(this RectNode node, float end, float seconds) => node.TweenValue(
        () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, end, seconds);

    public static Tween TweenAnchoredY(this RectNode node, float end, float seconds) => node.TweenValue(
        () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, end, seconds);

    /// <inheritdoc cref="PunchPosition"/>
    public static Tween PunchAnchoredPosition(
        this RectNode node, Vector2 punch, float seconds, int vibrato = DefaultVibrato, float elasticity = 1) =>
        new PunchTween(
            node, punch.WithZ(), seconds, vibrato, elasticity,
            () => node.AnchoredPosition.WithZ(), value => node.AnchoredPosition = value.XY());
}
