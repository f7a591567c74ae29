using System.Globalization;

namespace Bellwick.Game;

/// <summary>One pooled piece of feedback. It plays on real time, and returns to the pool by deactivating itself.</summary>
public sealed class MoneyEffect : Component
{
    const float PopSeconds = 0.3f;
    const float FlightSeconds = 0.5f;

    bool isFollowObject;
    Node? objectFollow;
    Vector3 offsetFollow;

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
        if (style == FloatStyle.Icon)
            Log.Info("childObj scale before: " + childObj.LocalScale);

        childObj.TweenScale(1, style.AppearSeconds).WithEase(Ease.OutBack).Unscaled().OnComplete(() =>
        {
            if (style == FloatStyle.Icon)
                Log.Info("childObj scale after: " + childObj.LocalScale);
            Rise(style);
        });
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
