namespace Bellwick.Game;

/// <summary>One slot of the tray.</summary>
public sealed class Piece : Component
{
    const float SlideSeconds = 0.3f;

    Vector2 imageSizeCurrent;
    int id;
    int index;
    bool isComplete;

    public Image IconItem { get; set; } = null!;
    public Node TickObject { get; set; } = null!;
    public Node MaskComplete { get; set; } = null!;

    public RectNode IconRect => IconItem.RectNode;

    public RectNode PieceRect => RectNode;

    public Sprite SetSpriteNew { set => IconItem.Sprite = value; }

    /// <summary>The size of the object's picture once it is fitted to the icon.</summary>
    public Vector2 ImageSizeCurrent => imageSizeCurrent;

    public int ID => id;

    /// <summary>Its position in the tray, from the left.</summary>
    public int Index { get => index; set => index = value; }

    public bool IsComplete => isComplete;

    public bool IsDone { get; private set; }

    public void Init(PieceInfoLevel entry)
    {
        TickObject.Active = MaskComplete.Active = false;
        IconItem.Sprite = entry.SpriteIcon;
        id = index = entry.ID;
        imageSizeCurrent = entry.SpriteSize * (IconRect.Size.X / Math.Max(entry.SpriteSize.X, entry.SpriteSize.Y));
    }

    public void Done()
    {
        IsDone = isComplete = true;
        TickObject.Active = MaskComplete.Active = true;
    }

    public void MovePiece(float x)
    {
        PieceRect.KillTweens();
        PieceRect.TweenAnchoredX(x, SlideSeconds);
    }

    /// <summary>Scrolls the tray, if need be, so that the whole slot shows.</summary>
    public void BringIntoView() => Node.GetInParents<ScrollView>()?.Reveal(PieceRect);
}
