namespace Bellwick.Game;

/// <summary>One heart of the display.</summary>
public sealed class HeartItem : Component
{
    const float ShakeSeconds = 0.5f;

    static readonly Vector2 Shake = new(12, 0);

    public Image ItemIcon { get; set; } = null!;
    public Sprite ActiveSprite { get; set; } = null!;
    public Sprite DeactiveSprite { get; set; } = null!;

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

        // It may have been refilled by the time it stops shaking.
        ItemIcon.RectNode.PunchAnchoredPosition(Shake, ShakeSeconds).WithEase(Ease.InBack).OnComplete(ShowState);
    }

    public void ResetHeart()
    {
        IsLost = false;
        ShowState();
    }

    void ShowState() => ItemIcon.Sprite = IsLost ? DeactiveSprite : ActiveSprite;
}
