namespace Bellwick.Engine;

/// <summary>The curves behind each <see cref="Ease"/>, and that of a glide with no set end.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.45f;

    /// <summary>The share of the change that is done at the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => InOut(t, static x => x * x),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InOutQuart => InOut(t, static x => x * x * x * x),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.InOutElastic => InOut(t, static x => MathF.Pow(2, 10 * (x - 1)) * MathF.Cos((x - 1) * MathF.Tau / ElasticPeriod)),
        _ => t,
    };

    /// <summary>The share of the remaining way that a glide covers in so many seconds, whatever the frame rate.</summary>
    public static float GlideShare(float perSecond, float seconds) => 1 - MathF.Exp(-perSecond * seconds);

    static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    static float InOut(float t, Func<float, float> easeIn) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
