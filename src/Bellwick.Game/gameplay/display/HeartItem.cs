namespace Bellwick.Game;

/// <summary>One heart of the display.</summary>
public sealed class HeartItem : Component
{
    const float ShakeSeconds = 0.5f;

    /// <summary>Shorter than the wait before the revive popup, so that the last heart has gone out when it opens.</summary>
    const float GoingOutSeconds = 0.2f;

    static readonly Vector2 Shake = new(12, 0);

    public Image ItemIcon { get; set; } = null!;
    public Sprite ActiveSprite { get; set; } = null!;
    public Sprite DeactiveSprite { get; set; } = null!;

    /// <summary>The lost heart over the icon, which fades in while the icon shakes.</summary>
    public Image? LostCover { get; set; }

    public bool IsLost { get; private set; }

    /// <param name="status">False marks the heart as lost.</param>
    public void Init(bool status)
    {
        IsLost |= !status;
        ItemIcon.Sprite = status ? ActiveSprite : DeactiveSprite;
    }

    public void HeartLost()
    {
        if (IsLost)
            return;

        IsLost = true;
        if (LostCover is { } cover)
        {
            cover.Sprite = DeactiveSprite;
            cover.KillTweens();
            cover.TweenFade(1, GoingOutSeconds).Unscaled();
        }

        // It may have been refilled by the time it stops shaking.
        ItemIcon.RectNode.PunchAnchoredPosition(Shake, ShakeSeconds).WithEase(Ease.InBack).OnComplete(ShowState);
    }

    public void ResetHeart()
    {
        IsLost = false;
        ShowState();
    }

    void ShowState()
    {
        ItemIcon.Sprite = IsLost ? DeactiveSprite : ActiveSprite;
        if (LostCover is { } cover)
        {
            cover.KillTweens();
            cover.Color = cover.Color with { A = 0 };
        }
    }
}
