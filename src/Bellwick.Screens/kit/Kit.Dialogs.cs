namespace Bellwick.Screens;

public static partial class Kit
{
    const float RibbonOverhang = 64;
    const float RibbonTail = 66;
    const float DialogTopPadding = 118;
    const float DialogBottomPadding = 60;

    /// <summary>A canvas with a <see cref="Backdrop"/> that carries a new <typeparamref name="T"/>.</summary>
    public static RectNode Popup<T>(Layer layer, Func<T, EngineObject[]> content) where T : Component, new() =>
        CanvasOn<T>(layer, popup => [Backdrop(), .. content(popup)]);

    /// <summary>Dims the screen and keeps input from what lies behind.</summary>
    public static Image Backdrop()
    {
        var backdrop = Wash(Theme.Dimmer).Named(nameof(Backdrop));
        backdrop.TakesInput = true;
        return backdrop;
    }

    /// <inheritdoc cref="Dialog(Label, Tone, IEnumerable{EngineObject})"/>
    public static RectNode Dialog(string title, params IEnumerable<EngineObject> content) =>
        Dialog(Title(title), Theme.Danger, content);

    /// <summary>
    /// A panel under a ribbon, as tall as the column of its content and centred above the banner. A <see cref="CloseCross"/>
    /// among the content goes to the corner.
    /// </summary>
    public static RectNode Dialog(Label title, Tone ribbon, params IEnumerable<EngineObject> content)
    {
        var isCross = content.ToLookup(part => Placing.RectOf(part).Name == nameof(CloseCross));
        var column = Column(Theme.Gap, isCross[false]).At(0, (DialogBottomPadding - DialogTopPadding) / 2);
        var padding = DialogTopPadding + DialogBottomPadding;
        return Picture(Art.Panel, Theme.DialogWidth, column.SizeDelta.Y + padding).Named(nameof(Dialog)).Node
            .Add(new Hugging(column.Get<LayoutGroup>()!, padding))
            .With(column, Ribbon(title, ribbon).At(Anchor.Top, 0, RibbonOverhang - Art.Ribbon(ribbon).NativeSize.Y / 2))
            .With(isCross[true].Select(cross => cross.At(Anchor.TopRight, -22, 6)))
            .RectNode.CentredAbove(Theme.BannerHeight);
    }

    /// <summary>Moves a dialog clear of the medium rectangle, which leaves room for 729 pixels of content.</summary>
    public static RectNode AboveAd(this RectNode dialog) => dialog.CentredAbove(Theme.AdRectangleTop);

    /// <summary>Gives a part the canvas group through which a popup fades or disables it.</summary>
    public static CanvasGroup Fading(this RectNode part) => part.Add(new CanvasGroup());

    public static Image Ribbon(Label title, Tone tone, float width = Theme.DialogWidth + 2 * RibbonTail - 32) =>
        Picture(Art.Ribbon(tone), width, Art.Ribbon(tone).NativeSize.Y).With(title.Outlined().Stretched(new(150, 12, 150, 44)));

    static RectNode CentredAbove(this RectNode dialog, float floor)
    {
        var excess = dialog.SizeDelta.Y + RibbonOverhang - (Screen.Height - floor);
        return excess <= 0
            ? dialog.At(0, (floor - RibbonOverhang) / 2)
            : throw new InvalidOperationException($"The dialog is {excess:0} pixels too tall to stay clear of the ad.");
    }
}
