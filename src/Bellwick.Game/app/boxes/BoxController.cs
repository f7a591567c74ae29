namespace Bellwick.Game;

/// <summary>Keeps the stack of open boxes, and their canvases in the stack's order.</summary>
public partial class BoxController : Component
{
    /// <summary>The sorting order of the bottom box.</summary>
    public const int BASE_INDEX_LAYER = 20;

    internal const int OrdersPerBox = 40;
    internal const float PlaneDistance = 5;

    readonly Stack<BaseBox> boxStack = new();
    BaseScene? currentScene;
    bool isLoadingShow;

    public static BoxController Instance => Statics.Get<BoxController>();

    /// <summary>The actions that reopen saved boxes after a scene load, by popup id.</summary>
    public Dictionary<string, Action> lstActionSaveBox { get; } = [];

    /// <summary>Locks the back key.</summary>
    public bool isLockEscape { get; set; }

    /// <summary>Runs when a close empties the stack.</summary>
    public Action? actionStackEmty { get; set; }

    /// <summary>Runs whenever a box is deactivated.</summary>
    public Action? actionOnClosedOneBox { get; set; }

    internal void Push(BaseBox box)
    {
        boxStack.Push(box);
        SettingOderLayerPopup();
    }

    internal void Pop()
    {
        if (boxStack.TryPop(out _) && IsEmptyStackBox())
            OnStackEmpty();
        SettingOderLayerPopup();
    }

    protected override void OnCreate()
    {
        Statics.Set(this);
        Node.Name = "BoxController";
        isLoadingShow = true;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    // The back key is left alone on purpose: a popup closes only by its own buttons.
    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.Space))
            return;

        foreach (var box in boxStack.Reverse())
            Log.Info(" =============== " + box.Node.Name + " ===============");
    }

    void OnSceneLoaded(string sceneName)
    {
        if (currentScene is null or { IsDestroyed: true })
            currentScene = Scenes.Find<BaseScene>();
        boxStack.Clear();
        OpenSavedBoxes();
    }

    void OpenSavedBoxes() => lstActionSaveBox.Values.ToList().ForEach(reopen => reopen());

    void SettingOderLayerPopup()
    {
        var counter = 0;
        foreach (var box in boxStack.Reverse())
            box.ChangeLayerHandle(ref counter);
    }
}
