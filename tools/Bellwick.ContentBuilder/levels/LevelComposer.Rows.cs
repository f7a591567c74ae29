/*
 * Spreads copies of one prop line along a smooth curve and places each as scenery through Place.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

sealed partial class LevelComposer
{
    const int LongestRow = 200;

    void ReadRow(Statement statement, Parent parent)
    {
        var points = statement.Points(2);
        var count = (int)(statement.Number("count") ?? 0);
        if (count is < 2 or > LongestRow)
            throw new ContentException($"a row needs a count= from 2 to {LongestRow}");

        using var measure = new SKPathMeasure(Curves.Smooth(points, closed: false));
        var jitter = statement.Number("jitter") ?? 0;
        var variety = statement.Number("vary") ?? 0;
        // Seeding from the first point repeats the same row in each build. Adding or reordering
        // rolls changes existing rows.
        var dice = new Random((int)(points[0].X * 31 + points[0].Y));
        for (var i = 0; i < count; i++)
        {
            var member = statement.Again();
            member.Word("row");
            var names = member.Word("a prop's name").Split(',');
            // These belong to the row; reading them here keeps Place from refusing them as
            // leftovers.
            Array.ForEach(["count", "jitter", "vary"], option => member.Option(option));
            // Five members stand at 0, 1/4, 1/2, 3/4 and 1 of the length. A curve without length
            // puts them all on the first point.
            var point = measure.Length > 0 ? measure.GetPosition(measure.Length * i / (count - 1)) : points[0];
            point.Offset(Roll(jitter), Roll(jitter));
            var place = new RowPlace(i, 1 + Roll(variety), Flipped: variety > 0 && Roll(1) > 0);
            Place(names[i % names.Length], Role.Scenery, member, parent, point, place);
        }

        float Roll(float most) => (dice.NextSingle() * 2 - 1) * most;
    }

    /// <summary>How one member of a row differs from the others.</summary>
    sealed record RowPlace(int Index, float Scale, bool Flipped);
}
