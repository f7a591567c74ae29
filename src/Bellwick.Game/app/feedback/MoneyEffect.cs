using System.Globalization;

namespace Bellwick.Game;

/// <summary>One pooled piece of feedback. It plays on real time, and returns to the pool by deactivating itself.</summary>
public sealed class MoneyEffect : Component
{
    /// <summary>From the start of a flight to the arrival of its first icon.</summary>
    public const float ArrivalSeconds = PopSeconds + FlightSeconds;

    const float PopSeconds = 0.3f;
    const float FlightSeconds = 0.5f;
    const float LaneStep = 16;

    bool isFollowObject;
    Node? objectFollow;
    Vector3 offsetFollow;
    FloatStyle? laneToFind;
    int framesToLane;

    public enum TypeMoveEffect
    {
        MoveToCome = 0,
        FlyUp = 1,
    }

    public TypeMoveEffect typeMoveEffect { get; set; }

    public CanvasGroup canvasGroup { get; set; } = null!;

    public Image iconItem { get; set; } = null!;

    public Label addValueTxt { get; set; } = null!;

    public Label textContent { get; set; } = null!;

    /// <summary>What is scaled and moved; the icon and both texts are inside it.</summary>
    public Node childObj { get; set; } = null!;

    internal void Begin(Vector3 screenPosition, bool follows, Node? followed)
    {
        Node.Active = true;
        Node.Position = screenPosition;
        isFollowObject = follows;
        objectFollow = followed;
        if (followed is not null)
            offsetFollow = screenPosition - followed.Position;
    }

    internal void FlyTo(Vector3 worldTarget, GiftType itemType, Action? onArrival)
    {
        SetIcon(itemType);
        Restart(scale: 0, showsIcon: true, showsValue: false, showsText: false);
        childObj.TweenScale(1, PopSeconds).WithEase(Ease.OutBack).Unscaled().OnComplete(() =>
        {
            SetIcon(itemType);
            var target = Camera.Main?.WorldToScreen(worldTarget) ?? childObj.Position;
            childObj.TweenMove(target, FlightSeconds).WithEase(Ease.InBack).Unscaled().OnComplete(() =>
            {
                Retire();
                onArrival?.Invoke();
            });
        });
    }

    internal void FloatItem(GiftType itemType, int value, Color colorText, bool isQuick)
    {
        addValueTxt.Text = value.ToString("+0;-0;+0", CultureInfo.InvariantCulture);
        addValueTxt.Color = colorText;
        Restart(scale: isQuick ? 1 : 0, showsIcon: true, showsValue: true, showsText: false);
        SetIcon(itemType);
        Float(isQuick ? FloatStyle.QuickIcon : FloatStyle.Icon);
    }

    internal void FloatText(string text, Color colorText, bool isQuick)
    {
        textContent.Text = text;
        textContent.Color = colorText;
        if (isQuick)
            addValueTxt.Color = colorText;
        Restart(scale: isQuick ? 1 : 0, showsIcon: false, showsValue: false, showsText: true);
        Float(isQuick ? FloatStyle.QuickText : FloatStyle.Text);
    }

    protected override void OnLayout()
    {
        // A frame late, once what was opened or shown with the effect has been laid out.
        if (laneToFind is not { } style || framesToLane-- > 0)
            return;

        laneToFind = null;
        FindLane(style.RisePixels);
    }

    protected override void OnFrame()
    {
        if (isFollowObject && objectFollow is { IsDestroyed: false })
            Node.Position = objectFollow.Position + offsetFollow;
    }

    void SetIcon(GiftType itemType)
    {
        iconItem.Node.Active = GameController.Instance.DataContain.giftDatabase.GetGift(itemType, out var gift);
        iconItem.Sprite = gift?.getGiftSprite;
    }

    void Restart(float scale, bool showsIcon, bool showsValue, bool showsText)
    {
        iconItem.Node.Active = showsIcon;
        addValueTxt.Node.Active = showsValue;
        textContent.Node.Active = showsText;
        childObj.KillTweens();
        canvasGroup.KillTweens();
        childObj.LocalPosition = Vector3.Zero;
        childObj.LocalScale = new Vector3(scale);
        canvasGroup.Alpha = 1;
    }

    void Float(FloatStyle style)
    {
        laneToFind = style;
        framesToLane = 1;
        if (style == FloatStyle.Icon)
            Log.Info("childObj scale before: " + childObj.LocalScale);
        childObj.TweenScale(1, style.AppearSeconds).WithEase(Ease.OutBack).Unscaled().OnComplete(() =>
        {
            if (style == FloatStyle.Icon)
                Log.Info("childObj scale after: " + childObj.LocalScale);
            Rise(style);
        });
    }

    /// <summary>
    /// Moves the start up, if need be, to where the rise covers no control or text, so that a popup that opens with it, or
    /// the buttons that it brings, stay readable. Without such a place the start stays, though no higher than lets the
    /// whole rise be seen, as one from the top bar would leave the screen.
    /// </summary>
    void FindLane(float risePixels)
    {
        var landmarks = Landmarks.InFront(except: Node);
        var extent = Extent();
        var start = Node.Position with { Y = Math.Min(Node.Position.Y, Screen.Height - extent.Top - risePixels) };
        Node.Position = start;
        for (var lift = 0f; start.Y + lift + extent.Top + risePixels <= Screen.Height; lift += LaneStep)
        {
            var sweep = new Rect(start.XY() + new Vector2(0, lift) + extent.Min, extent.Size + new Vector2(0, risePixels));
            if (!landmarks.Exists(sweep.Overlaps))
            {
                Node.Position = start + new Vector3(0, lift, 0);
                return;
            }
        }
    }

    /// <summary>The shown parts at full size, around the effect's position.</summary>
    Rect Extent()
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in (Graphic[])[iconItem, addValueTxt, textContent])
        {
            if (!part.Node.Active)
                continue;

            // A label's plate may not have been fitted to its new text yet.
            var rect = part.RectNode.Rect;
            var size = part is Label label ? rect.Size with { X = Math.Max(rect.Width, label.PreferredSize.X) } : rect.Size;
            var corner = part.RectNode.LocalPosition.XY() + rect.Centre - size / 2;
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner + size);
        }

        return min.X > max.X ? default : new Rect(min, max - min);
    }

    void Rise(FloatStyle style)
    {
        var top = Node.Position.XY() + new Vector2(0, style.RisePixels);
        var rise = childObj.TweenMove(top.WithZ(), style.RiseSeconds).Unscaled();
        if (style.IsQuick)
        {
            rise.OnComplete(() => Fade().OnComplete(Retire));
        }
        else
        {
            Fade();
            rise.OnComplete(Retire);
        }

        Tween Fade() => canvasGroup.TweenFade(0, style.FadeSeconds).Unscaled();
    }

    void Retire() => Node.Active = false;
}
