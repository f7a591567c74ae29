using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>One running game: its objects, its clocks and the order of its frame.</summary>
public sealed class GameEngine : IDisposable
{
    static readonly AsyncLocal<GameEngine?> current = new();

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly PointerEvents pointerEvents = new();

    // What the window shows, and what it would show if it were drawn now.
    readonly DrawingRecord drawn = new();
    readonly DrawingRecord traced = new();
    readonly ChangedAreas changes = new();
    SKCanvas? drawnOn;
    Matrix3x2 drawnView;
    SKRect drawnViewport;

    /// <summary>Makes the calling thread the main thread of a new game, until it is disposed.</summary>
    public GameEngine(IPlatform platform, GameDefinition game)
    {
        Platform = platform;
        Game = game;
        Textures = new TextureCache(canAwaitWorkers: platform.HasDisplay);
        Routines = new RoutineRunner(Clock);
        Renderer = new SceneRenderer(Textures);
        Surround = new SurroundLayer(Textures);
        WorkerContext = new WorkerContext(this);
        Prefs = new PrefStore(new PrefFile(platform.DataFolder, game.ProfileKeys));
        Enter();
    }

    /// <summary>The game that the calling code belongs to, on any of its threads.</summary>
    public static GameEngine Current => current.Value ?? throw new InvalidOperationException("No game is running here.");

    public IPlatform Platform { get; }

    /// <summary>Where the platform delivers fingers, the wheel and keys.</summary>
    public InputState Input { get; } = new();

    /// <summary>Frames a second that the game asks of the platform.</summary>
    public int TargetFrameRate { get; set; } = 30;

    public bool IsPaused { get; private set; }

    /// <summary>Raised with true when the app goes to the background, with false when it returns.</summary>
    public event Action<bool>? PauseChanged;

    internal GameDefinition Game { get; }

    /// <summary>How many pixels of the window a pixel of the virtual screen took in the latest drawing.</summary>
    internal float DevicePixelsPerScreenPixel { get; private set; } = 1;
    internal StaticStore Statics { get; } = new();
    internal PrefStore Prefs { get; }

    internal FrameClock Clock { get; } = new();
    internal Stage Stage { get; } = new();
    internal RoutineRunner Routines { get; }
    internal DelayedCallRunner DelayedCalls { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal SceneLoader Scenes { get; } = new();
    internal SceneRenderer Renderer { get; }
    internal TextureCache Textures { get; }
    internal SurroundLayer Surround { get; }
    internal MainThreadContext MainThread { get; } = new();
    internal WorkerContext WorkerContext { get; }
    internal ColliderEvents Colliders { get; } = new();

    /// <summary>Has a worker read the player's preferences now, rather than the game's first use of them.</summary>
    public void ReadPrefsAhead() => Prefs.ReadAhead();

    /// <summary>Runs the static entries and opens the first scene.</summary>
    public void Start()
    {
        foreach (var name in Game.FirstPictures)
            Resources.Sprite(name).Texture.PrepareAsync().Forget();
        Game.BeforeFirstScene.ForEach(Guard.Run);
        Scenes.Open(Game.FirstScene);
        Game.AfterFirstScene.ForEach(Guard.Run);
        Stage.RunLayout();
    }

    /// <summary>Runs one frame, up to but not including its drawing.</summary>
    public void Step(double elapsedSeconds)
    {
        Clock.Advance(elapsedSeconds);
        Input.BeginFrame(Clock.RealDelta);
        pointerEvents.Dispatch(Input);
        Colliders.Dispatch(Input);

        while (Clock.TakePhysicsStep())
        {
            Stage.RunPhysicsStep();
            Routines.ResumeAfterPhysicsStep();
        }

        Stage.RunFirstFrames();
        Stage.RunFrame();
        Routines.Resume();
        MainThread.RunPosted();
        DelayedCalls.RunDue();
        Tweens.Step(Clock);
        Stage.RunLayout();
        Stage.AdvanceLooks();
        Stage.RemoveDestroyed();

        if (Scenes.SwitchIfAllowed())
            Stage.RunLayout();
        Prefs.EndFrame(Clock.RealElapsed);
    }

    /// <summary>Draws the virtual screen into the given pixels of the canvas.</summary>
    /// <param name="waitForPictures">Decode pictures on the spot rather than leave them out until a worker has.</param>
    public void Draw(SKCanvas canvas, SKRect viewport, bool waitForPictures = false)
    {
        DevicePixelsPerScreenPixel = viewport.Height / Screen.Height;
        Renderer.Draw(canvas, viewport, waitForPictures);
        Textures.DropUnused();
    }

    /// <summary>
    /// Draws into a window that shows what the last call drew there only the pixels that could have changed since, or with
    /// <paramref name="keepsPixels"/> false, the whole window if any could. The surround is drawn with the rest.
    /// </summary>
    /// <param name="keepsPixels">The canvas still holds what was drawn on it last; a swapped buffer of OpenGL does not.</param>
    /// <returns>
    /// The rectangles of pixels drawn, to be presented, valid until the next call; none when nothing changed, and nothing is
    /// to be presented.
    /// </returns>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, SKSizeI window, SKRect viewport, bool keepsPixels = true)
    {
        changes.Clear(new SKRectI(0, 0, window.Width, window.Height));
        DevicePixelsPerScreenPixel = viewport.Height / Screen.Height;

        // The trace also finds the opaque calls, whose pixels need not be painted first. A camera that moved changes them all.
        var view = Camera.MainView;
        traced.Clear();
        Surround.Trace(traced, window, viewport);
        Renderer.Draw(null, viewport, waitForPictures: false, traced);
        if (canvas == drawnOn && view == drawnView && viewport == drawnViewport && Renderer.IsSettled)
            traced.ChangedSince(drawn, changes);
        else
            changes.SetWhole();

        if (changes.Rects.Count == 0)
        {
            Textures.DropUnused();
            return changes.Rects;
        }

        if (!keepsPixels)
            changes.SetWhole();
        changes.Finish();
        drawn.Clear();
        Surround.Trace(drawn, window, viewport);
        canvas.Save();
        canvas.ClipRegion(changes.Region);
        DrawSurround(canvas, window, viewport);
        canvas.Restore();
        var only = changes.IsWhole ? null : changes;
        Renderer.Draw(canvas, viewport, waitForPictures: false, drawn, only, hide: traced.IsWhole);
        Textures.DropUnused();
        drawnOn = canvas;
        (drawnView, drawnViewport) = (view, viewport);
        return changes.Rects;
    }

    /// <summary>Makes the next <see cref="DrawChanges"/> draw, as the window has lost what it showed.</summary>
    public void ForgetDrawn() => drawnOn = null;

    /// <summary>
    /// Fills the window around the viewport with the art of the latest <see cref="Surrounding"/>. It is made once for each
    /// picture and window size, and from then on only copied.
    /// </summary>
    public void DrawSurround(SKCanvas canvas, SKSizeI window, SKRect viewport) => Surround.Draw(canvas, window, viewport);

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Stage.RunPause(paused);
        Guard.Run(() => PauseChanged?.Invoke(paused));

        // No frame follows in the background, and the process may not live to see another.
        Prefs.Flush();
        Prefs.EndFrame(Clock.RealElapsed);
    }

    /// <summary>Runs the quit callbacks, saves the preferences, and tells whether that save succeeded.</summary>
    public bool Quit()
    {
        Stage.RunQuit();
        return Prefs.SaveNow();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Surround.Dispose();
        changes.Dispose();
        Textures.DropAll();
        if (SynchronizationContext.Current == MainThread)
            SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    /// <summary>Makes this the current game, and the calling thread its main thread.</summary>
    internal void Enter()
    {
        current.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>Makes this the current game on a thread that the platform lent it, and returns the one it replaces.</summary>
    internal static GameEngine? Adopt(GameEngine? engine)
    {
        var previous = current.Value;
        current.Value = engine;
        return previous;
    }
}
