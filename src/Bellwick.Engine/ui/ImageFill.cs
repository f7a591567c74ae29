namespace Bellwick.Engine;

/// <summary>How an image shows its <see cref="Image.FillAmount"/>.</summary>
public enum ImageFill
{
    None,
    FromLeft,
    FromBottom,
    Clockwise,
    Anticlockwise,
}
