/*
 * Pairs a getter and a setter for one value of a component with an end and a length in seconds,
 * and makes a tween of them. Single numbers go through TweenValue, while a colour needs a
 * ValueTween with its own blend, Color.Lerp.
 */
namespace Bellwick.Engine;

/// <summary>Tweens of a component's values. The component, not its object, is their target.</summary>
public static class ComponentTweens
{
    public static Tween TweenFade(this CanvasGroup group, float end, float seconds) =>
        group.TweenValue(() => group.Alpha, alpha => group.Alpha = alpha, end, seconds);

    /// <summary>
    /// The setter reads the colour afresh and replaces only its alpha, so a change made to the
    /// other channels during the fade is kept.
    /// </summary>
    public static Tween TweenFade(this Graphic graphic, float end, float seconds) =>
        graphic.TweenValue(() => graphic.Color.A, alpha => graphic.Color = graphic.Color with { A = alpha }, end, seconds);

    public static Tween TweenFade(this Renderer renderer, float end, float seconds) =>
        renderer.TweenValue(() => renderer.Color.A, alpha => renderer.Color = renderer.Color with { A = alpha }, end, seconds);

    /// <summary>
    /// The setter writes the whole colour, alpha included, so it also overwrites what a TweenFade
    /// running on the same graphic has set.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        new ValueTween<Color>(graphic, end, seconds, () => graphic.Color, color => graphic.Color = color, Color.Lerp);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        image.TweenValue(() => image.FillAmount, amount => image.FillAmount = amount, end, seconds);

    public static Tween TweenSize(this Camera camera, float end, float seconds) =>
        camera.TweenValue(() => camera.OrthographicSize, size => camera.OrthographicSize = size, end, seconds);
}
