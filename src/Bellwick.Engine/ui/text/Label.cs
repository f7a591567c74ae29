namespace Bellwick.Engine;

/// <summary>A text that wraps, and shrinks rather than spill out of its rectangle.</summary>
public sealed class Label : Graphic, IPreferredSize
{
    const float SmallestShare = 0.4f;

    TextBlock? fitted;
    TextBlock? unbounded;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 44;

    public FontWeight Weight { get; set; }

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The size the text is drawn at, once it has been shrunk to fit.</summary>
    public float FittedFontSize => Lay(ref fitted, RectNode.Size).FontSize;

    /// <summary>True when the text does not fit even at its smallest.</summary>
    public bool Overflows => Lay(ref fitted, RectNode.Size).IsCut;

    public Vector2 PreferredSize => Lay(ref unbounded, new Vector2(float.PositiveInfinity)).Size;

    internal override void Draw(Painter painter, Rect rect, Look look)
    {
        var block = Lay(ref fitted, rect.Size);
        var color = Color * look.Tint;
        var shader = look.Shader ?? Material?.Shader;
        if (OutlineWidth > 0)
        {
            var outline = OutlineColor * look.Tint with { A = color.A };
            block.Draw(painter, rect, Alignment, outline, shader, OutlineWidth * block.FontSize / FontSize);
        }

        block.Draw(painter, rect, Alignment, color, shader);
    }

    protected override void OnDestroy()
    {
        fitted?.Dispose();
        unbounded?.Dispose();
        fitted = null;
        unbounded = null;
    }

    TextBlock Lay(ref TextBlock? block, Vector2 box)
    {
        var request = new TextRequest(Text, Weight, FontSize, FontSize * SmallestShare, Wraps, box);
        if (block?.Request == request)
            return block;

        block?.Dispose();
        return block = new TextBlock(request);
    }
}
