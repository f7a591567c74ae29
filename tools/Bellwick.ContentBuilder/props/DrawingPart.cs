using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>One layer of a drawing: a bone, or the still shapes between two bones.</summary>
sealed record DrawingPart(string? Bone, SKPoint Pivot, string? Move, SvgPicture Picture);
