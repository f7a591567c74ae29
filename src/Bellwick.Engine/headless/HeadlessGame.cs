using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>
/// A game on the headless platform, stepped by hand. Disposing it without <see cref="Quit"/> is a crash: nothing is saved.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    /// <param name="start">False leaves <see cref="Start"/> to the caller, who may first set preferences and statics.</param>
    public HeadlessGame(GameDefinition game, HeadlessPlatform? platform = null, bool start = true)
    {
        Platform = platform ?? new HeadlessPlatform();
        Engine = new GameEngine(Platform, game);
        if (start)
            Start();
    }

    /// <summary>A game of one scene with nothing in it.</summary>
    public HeadlessGame(HeadlessPlatform? platform = null)
        : this(new GameDefinition { FirstScene = "Empty", Scenes = { ["Empty"] = () => [] } }, platform)
    {
    }

    public HeadlessPlatform Platform { get; }

    public GameEngine Engine { get; }

    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>Runs after each frame that is not minimised, where a window would draw it.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>While false, a logged fault throws from the step that met it.</summary>
    public bool ExpectsFaults { get; set; }

    public void Start()
    {
        Engine.Start();
        ThrowOnFault();
    }

    /// <summary>
    /// Runs frames, each after the background work that is due. While minimised, only time and that work go on.
    /// </summary>
    public void Step(int frames = 1)
    {
        Engine.Enter();
        for (var i = 0; i < frames; i++)
        {
            Platform.Clock.Advance(TimeSpan.FromTicks((long)Math.Round(FrameSeconds * TimeSpan.TicksPerSecond)));
            Platform.Web.Deliver(Platform.IsOnline);
            Platform.Workers.RunDue();
            if (!Engine.IsPaused)
            {
                Engine.Step(FrameSeconds);
                AfterFrame?.Invoke();
            }

            ThrowOnFault();
        }
    }

    public void Run(double seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds, and returns the seconds that took.</summary>
    /// <exception cref="TimeoutException">It does not hold within the limit.</exception>
    public double RunUntil(
        Func<bool> condition,
        double limitSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= FramesIn(limitSeconds))
                throw new TimeoutException(
                    $"Still false after {limitSeconds} s: {description}\n{string.Join('\n', LastProblems())}");
            Step();
        }

        return frames * FrameSeconds;
    }

    public void Minimise() => SetPaused(true);

    public void Restore() => SetPaused(false);

    /// <inheritdoc cref="GameEngine.Quit"/>
    public bool Quit()
    {
        Engine.Enter();
        var isSaved = Engine.Quit();
        ThrowOnFault();
        return isSaved;
    }

    /// <summary>Draws the screen as it is now, at a share of its virtual size.</summary>
    public SKBitmap Draw(float scale = 0.5f)
    {
        var size = Vector2.Round(Screen.Size * scale);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Engine.Draw(canvas, bitmap.Info.Rect, waitForPictures: true);
        ThrowOnFault();
        return bitmap;
    }

    public void SavePng(string path, float scale = 0.5f)
    {
        using var bitmap = Draw(scale);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public virtual void Dispose()
    {
        Engine.Dispose();
        Platform.Dispose();
    }

    int FramesIn(double seconds) => (int)Math.Ceiling(seconds / FrameSeconds - 1e-3);

    IEnumerable<string> LastProblems() =>
        Platform.Logged.Where(entry => entry.Level > LogLevel.Info).TakeLast(5).Select(entry => entry.Message);

    void SetPaused(bool paused)
    {
        Engine.SetPaused(paused);
        Platform.Workers.RunDue();
        ThrowOnFault();
    }

    void ThrowOnFault()
    {
        while (Platform.TakeFault() is { } fault)
        {
            if (!ExpectsFaults)
                throw new InvalidOperationException($"The game logged a fault: {fault}");
        }
    }
}
