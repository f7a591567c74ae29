namespace Bellwick.Screens;

public static partial class Kit
{
    const float OutlineShare = 0.11f;
    const float LineShare = 1.3f;

    /// <summary>One line of fixed wording in ink, from the text table. It rewrites itself whenever it is shown.</summary>
    public static Label Text(string text, float size = Theme.LabelText)
    {
        var label = Value(Localization.Get(text), size);
        label.Node.Add(new LocalizedText { key = text });
        return label;
    }

    /// <summary>One line in ink that the game writes. Too long a text shrinks to fit.</summary>
    public static Label Value(string text = "", float size = Theme.BodyText) =>
        new RectNode("Text").Sized(Theme.ContentWidth, size * LineShare)
            .Add(new Label { Text = text, FontSize = size, Color = Theme.Ink, Wraps = false });

    /// <summary>A dialog's sentence, wrapped over at most so many lines.</summary>
    public static Label Body(string text, int lines = 2) => Text(text, Theme.BodyText).Wrapped(lines);

    /// <summary>A fixed heading, white with an ink outline.</summary>
    public static Label Title(string text, float size = Theme.TitleText) => Text(text, size).Outlined();

    /// <summary>White letters with an ink outline, which read on any picture.</summary>
    public static Label Outlined(this Label label)
    {
        label.OutlineWidth = label.FontSize * OutlineShare;
        label.OutlineColor = Theme.Ink;
        return label.Tinted(Theme.White);
    }

    /// <summary>Sets the label as running text, with room for so many lines.</summary>
    public static Label Wrapped(this Label label, int lines)
    {
        label.Wraps = true;
        label.Weight = FontWeight.SemiBold;
        return label.Sized(label.RectNode.SizeDelta.X, label.FontSize * LineShare * lines);
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Keeps the label as wide as its text, for use in a <see cref="Row"/>.</summary>
    public static Label Snug(this Label label)
    {
        label.Node.Add(new SizeFitter());
        return label.Sized(label.PreferredSize.X, label.RectNode.SizeDelta.Y);
    }

    /// <summary>An icon with a number or a word beside it.</summary>
    public static RectNode Amount(Sprite icon, Label text) =>
        Row(text.FontSize / 5, Icon(icon, text.FontSize * 1.4f), text.Snug());
}
