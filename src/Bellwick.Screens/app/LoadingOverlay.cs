namespace Bellwick.Screens;

/// <summary>The overlay between scenes. All that matters on it lies above the medium rectangle.</summary>
static class LoadingOverlay
{
    public static Loading Build() => CanvasOn<Loading>(Layer.Loading, loading =>
    [
        TitlePicture(),
        ProgressBar(loading.FillImage = BarFill(), 720, 56).At(Anchor.Top, 0, -790),

        // Left-aligned, so that the word stands still while its dots come and go.
        loading.LoadingText = Value("", Theme.LabelText).Outlined().Aligned(Anchor.Left).Sized(260, 64).At(Anchor.Top, 22, -872),
    ]).Hidden().Get<Loading>()!;

    /// <summary>The picture and the logo. It takes all input, so that nothing can ask for a second load during one.</summary>
    public static Image TitlePicture()
    {
        var picture = Photo(Art.LoadingPicture).With(Picture(Art.Logo).At(Anchor.Top, 0, -300));
        picture.TakesInput = true;
        picture.Node.Add(new Surrounding { Picture = Art.LoadingPicture });
        return picture;
    }
}
