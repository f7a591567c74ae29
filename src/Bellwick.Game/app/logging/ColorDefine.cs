/*
 * Holds colours whose components run from 0 to 1; DebugTool.Color multiplies each by 255 and drops
 * the fraction, so 0.275 becomes 70, written as 46.
 */
namespace Bellwick.Game;

/// <summary>Colours for log text.</summary>
public static class ColorDefine
{
    public static readonly Color Emerald = new(0.275f, 0.8f, 0.384f);
    public static readonly Color Brown = new(0.52f, 0.24f, 0.13f);
    public static readonly Color Lima = new(0.506f, 0.69f, 0.118f);
    public static readonly Color Purple = new(0.384f, 0.275f, 0.8f);
    public static readonly Color HoiDo = new(0.945f, 0.224f, 0.239f);
    public static readonly Color KhaDo = new(0.961f, 0.098f, 0.118f);
    public static readonly Color DoDen = new(0.333f, 0, 0.008f);
}
