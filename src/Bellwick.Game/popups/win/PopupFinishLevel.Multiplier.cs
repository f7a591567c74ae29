namespace Bellwick.Game;

public sealed partial class PopupFinishLevel
{
    const float SwingSeconds = 1.5f;

    GachaItemInfo currentSlot = null!;

    /// <summary>The multiplier bar with its arrow.</summary>
    public Node GachaObject { get; set; } = null!;

    public Label XValueGachaText { get; set; } = null!;
    public Label RewardGachaText { get; set; } = null!;
    public RectNode ArowRect { get; set; } = null!;

    /// <summary>The anchored x at which the arrow turns back.</summary>
    public float ArowEnd { get; set; }

    /// <summary>The highlight on the current slot.</summary>
    public Image AuraImage { get; set; } = null!;

    public RectNode AuraRect => AuraImage.RectNode;
    public GachaItemInfo[] GachaItemInfoArray { get; set; } = [];
    public Sprite[] SpriteAuras { get; set; } = [];

    public int Multiplier { get; private set; }
    public Tween? ArowTween { get; private set; }

    /// <summary>Takes every slot's span from its rectangle.</summary>
    public void GetRangePosGachaItem()
    {
        foreach (var slot in GachaItemInfoArray)
        {
            var centre = slot.ItemRect.AnchoredPosition.X;
            var half = slot.ItemRect.Size.X / 2;
            slot.RangePosItem = new Vector2(centre - half, centre + half);
        }
    }

    /// <summary>
    /// Makes the first slot the current one, whose multiplier applies at once, and starts the swing. The highlight stays
    /// where the template put it until the arrow reaches another slot.
    /// </summary>
    void MoveArow()
    {
        currentSlot = GachaItemInfoArray[0];
        SetInfoReward(currentSlot.Value);
        ArowTween = ArowRect.TweenAnchoredX(ArowEnd, SwingSeconds).Swinging().OnUpdate(FollowArow);
    }

    void FollowArow()
    {
        var x = ArowRect.AnchoredPosition.X;
        if (!currentSlot.Spans(x) && GachaItemInfoArray.FirstOrDefault(slot => slot.Spans(x)) is { } reached)
            Choose(reached);
    }

    void Choose(GachaItemInfo slot)
    {
        currentSlot = slot;
        AuraImage.Sprite = SpriteAuras[slot.IndexSprite];
        AuraImage.SetNativeSize();
        AuraRect.AnchoredPosition = slot.ItemRect.AnchoredPosition;
        AuraRect.LocalScale = new Vector3(slot.Swap ? -1 : 1, 1, 1);
        SetInfoReward(slot.Value);
    }

    void SetInfoReward(int multiplier)
    {
        Multiplier = multiplier;
        XValueGachaText.Text = $"GET x{multiplier}";
        RewardGachaText.Text = $"{multiplier * RewardValue}";
    }
}
