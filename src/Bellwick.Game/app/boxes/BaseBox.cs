namespace Bellwick.Game;

/// <summary>A popup that joins the box stack whenever it is activated, and appears on real time.</summary>
public abstract class BaseBox : Component
{
    const float AppearSeconds = 0.5f;

    static readonly SortingLayer PopupLayer = new(1, "Popup");

    string iDPopup = "";

    /// <summary>The panel that the appear animation scales.</summary>
    public RectNode? mainPanel { get; set; }

    /// <summary>When set on a box without a canvas, re-layering moves the box in front of its siblings.</summary>
    public RectNode? contentPanel { get; set; }

    public bool isNotStack { get; set; }

    /// <summary>The box has a canvas of its own, which the stack puts in order.</summary>
    public bool isPopup { get; set; } = true;

    public bool isAnim { get; set; } = true;

    public Canvas? popupCanvas { get; private set; }

    /// <summary>For a box without a canvas: what stops blocking input while the box is on the stack.</summary>
    public CanvasGroup? canvasGroupPanel { get; set; }

    public bool isBoxSave { get; private set; }

    /// <summary>Runs once, when the box is next deactivated.</summary>
    public Action? OnCloseBox { get; set; }

    /// <summary>Runs after each re-layering, with the id of the canvas's sorting layer.</summary>
    public Action<int>? OnChangeLayer { get; set; }

    public Action? actionOpenSaveBox { get; private set; }

    public string GetIDPopup() => iDPopup;

    public virtual bool IsActive() => true;

    public virtual void Show() => Node.Active = true;

    /// <summary>Pops the top of the stack, whichever box that is, and hides this one.</summary>
    public virtual void Close()
    {
        LeaveStack();
        DoClose();
    }

    public virtual void CloseToPoint(Node point)
    {
        LeaveStack();
        DoCloseToPoint(point);
    }

    public void DestroyBox()
    {
        OnCloseBox?.Invoke();
        Node.Destroy();
    }

    /// <summary>Says whether the box may be saved, and how it is opened again after a scene load.</summary>
    public void InitBoxSave(bool isSaved, Action? reopen)
    {
        isBoxSave = isSaved;
        actionOpenSaveBox = reopen;
    }

    public virtual void SetupBase(bool isSaved = false, Action? reopen = null) => InitBoxSave(isSaved, reopen);

    public virtual void SaveBox()
    {
        if (isBoxSave && actionOpenSaveBox is { } reopen)
            BoxController.Instance.lstActionSaveBox[iDPopup] = reopen;
    }

    public virtual void RemoveSaveBox() => BoxController.Instance.lstActionSaveBox.Remove(iDPopup);

    /// <summary>Takes the box's place in the stack, and moves the counter past it if it has a canvas.</summary>
    internal void ChangeLayerHandle(ref int counter)
    {
        if (isPopup && popupCanvas is { } canvas)
        {
            canvas.SortingOrder = counter + BoxController.BASE_INDEX_LAYER;
            canvas.PlaneDistance = BoxController.PlaneDistance;
            OnChangeLayer?.Invoke(canvas.SortingLayer.Id);
            counter += BoxController.OrdersPerBox;
        }
        else if (contentPanel is not null)
        {
            Node.MoveToLastSibling();
        }
    }

    protected virtual void SetIDPopup() => iDPopup = GetType().Name;

    /// <summary>Runs at the end of the box's creation: the place to bind its buttons.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Runs at the end of each activation.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void DoAppear()
    {
        if (!isAnim || mainPanel is null)
            return;

        mainPanel.LocalScale = Vector3.Zero;
        mainPanel.TweenScale(1, AppearSeconds).WithEase(Ease.OutBack).Unscaled();
    }

    protected virtual void DoClose()
    {
        Node.Active = false;
        if (!isPopup)
            canvasGroupPanel?.BlocksRaycasts = true;
    }

    protected virtual void DoCloseToPoint(Node point) => DoClose();

    protected sealed override void OnCreate()
    {
        popupCanvas = Node.Get<Canvas>();
        if (isPopup && popupCanvas is not null)
        {
            popupCanvas.Mode = CanvasMode.CameraSpace;
            popupCanvas.SortingLayer = PopupLayer;
        }

        if (mainPanel?.Get<TweenAnimation>() is { } ownAnimation)
        {
            ownAnimation.UseUnscaledTime();
            isAnim = false;
        }

        OnAwake();
    }

    protected override void OnEnable()
    {
        if (!isNotStack)
        {
            if (!isPopup)
                canvasGroupPanel?.BlocksRaycasts = false;
            BoxController.Instance.Push(this);
        }

        SetIDPopup();
        DoAppear();
        OnStart();
    }

    protected override void OnDisable()
    {
        var onClose = OnCloseBox;
        OnCloseBox = null;
        onClose?.Invoke();
        BoxController.Instance.actionOnClosedOneBox?.Invoke();
    }

    void LeaveStack()
    {
        if (!isNotStack)
            BoxController.Instance.Pop();
    }
}
