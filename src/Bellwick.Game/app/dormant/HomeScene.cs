namespace Bellwick.Game;

/// <summary>The pattern for a scene script, with empty handlers to fill in. It has nothing to do with the home screen.</summary>
public sealed class HomeScene : BaseScene
{
    public Button playPVEBtn { get; set; } = null!;

    public Button playPVPBtn { get; set; } = null!;

    public void Init()
    {
        playPVEBtn.Clicked += OnClickPlayPVE;
        playPVPBtn.Clicked += OnClickPlayPVP;
    }

    public override void OnEscapeWhenStackBoxEmpty() { }

    void OnClickPlayPVE() { }

    void OnClickPlayPVP() { }
}
