/*
 * Starts loading the GamePlay scene on the first frame and runs two routines beside it. One fills
 * the bar each frame until the load is done; the other changes the caption once a second and has
 * no end of its own.
 */
namespace Bellwick.Game;

/// <summary>A bare start screen that loads one scene behind a bar. The game has <see cref="Loading"/> instead.</summary>
public sealed class StartLoading : Component
{
    const float ProgressWhenLoaded = 0.9f;

    public Image progressBar { get; set; } = null!;

    public Label loadingText { get; set; } = null!;

    protected override void OnFirstFrame()
    {
        Device.TargetFrameRate = 60;
        progressBar.FillAmount = 0;
        StartRoutine(ShowProgress(Scenes.LoadAsync("GamePlay")));
        StartRoutine(CycleCaption());
    }

    IEnumerator<Wait> ShowProgress(SceneLoad load)
    {
        while (!load.IsDone)
        {
            // Stretches the range up to 0.9 over the whole bar: a progress of 0.45 fills half.
            progressBar.FillAmount = load.Progress / ProgressWhenLoaded;
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> CycleCaption()
    {
        // Steps through 1, 2, 3 and back to 1, as 3 % 3 + 1 is 1.
        for (var dots = 1; ; dots = dots % 3 + 1)
        {
            loadingText.Text = "LOADING " + new string('.', dots);
            yield return Wait.Seconds(1);
        }
    }
}
