using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>How a whole thing keeps moving, and about which point of the picture.</summary>
sealed record Movement(string Kind, SKPoint Pivot);
