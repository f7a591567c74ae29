namespace Bellwick.Engine;

/// <summary>A tween that a template gives its object, played afresh whenever the object appears.</summary>
/// <param name="play">Puts the object in its starting pose and starts the tween.</param>
public sealed class TweenAnimation(Func<Node, Tween> play) : Component
{
    Tween? tween;
    bool isUnscaled;

    /// <summary>Moves the animation to real time, also when it is already playing.</summary>
    public void UseUnscaledTime()
    {
        isUnscaled = true;
        tween?.Unscaled();
    }

    protected override void OnEnable()
    {
        tween = play(Node);
        if (isUnscaled)
            tween.Unscaled();
    }

    protected override void OnDisable() => tween?.Kill();
}
