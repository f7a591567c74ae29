namespace Bellwick.Engine;

/// <summary>Everything that decides how a text is laid out.</summary>
readonly record struct TextRequest(
    string Text, FontWeight Weight, float FontSize, float SmallestFontSize, bool Wraps, Vector2 Box);
