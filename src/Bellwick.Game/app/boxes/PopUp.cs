namespace Bellwick.Game;

/// <summary>A light popup, outside the box stack, that scales in when activated and out when closed, on game time.</summary>
public abstract class PopUp : Component
{
    const float ScaleSeconds = 0.45f;

    public float startScale { get; set; } = 1;

    public float endScale { get; set; }

    public CanvasGroup panel { get; set; } = null!;

    /// <summary>Scales the popup out, runs the action and deactivates it.</summary>
    public virtual void ClosePopUp(Action? action = null)
    {
        panel.Interactable = false;
        panel.Node.KillTweens();
        panel.Node.TweenScale(endScale, ScaleSeconds).WithEase(Ease.InBack).OnComplete(() =>
        {
            action?.Invoke();
            Node.Active = false;
        });
    }

    protected override void OnEnable()
    {
        SetUp();
        ShowPopUp();
    }

    /// <summary>Prepares the content, on every activation.</summary>
    protected virtual void SetUp()
    {
    }

    protected virtual void ShowPopUp()
    {
        panel.Interactable = true;
        panel.Node.KillTweens();
        panel.Node.LocalScale = Vector3.Zero;
        panel.Node.TweenScale(startScale, ScaleSeconds).WithEase(Ease.OutBack);
    }
}
