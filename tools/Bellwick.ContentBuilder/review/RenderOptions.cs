using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>Which part of a level is rendered, and how.</summary>
sealed record RenderOptions(SKRect? Crop, float Scale, bool Marked, bool Grid, bool Finished, bool Preview);
