/*
 * Turns a level plan into the playable bundle, a preview of the start and a full picture of the
 * finished state. Of asks the cache for these under inputs drawn from the plan, and Bake fills a
 * folder with them. Both use the property names as file names, so the two must change together.
 */
using Bellwick.Engine;
using Bellwick.Game;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>A level's three files.</summary>
sealed record BakedLevel(byte[] Bundle, byte[] Preview, byte[] Full)
{
    const float PreviewWidth = 696;
    const float FullWidth = 1100;
    const int PictureQuality = 84;

    /// <summary>Takes the files from the cache, or checks the level and paints them.</summary>
    /// <exception cref="ContentException">The level has faults, one to a line of the message.</exception>
    public static BakedLevel Of(LevelPlan plan, BuildCache cache)
    {
        var drawings = plan.Things.SelectMany(thing => new[] { thing.Drawing, thing.FinishedDrawing }).OfType<Drawing>()
            .Distinct();
        // What the plan adds to the output has to show up here, or a changed level could be given
        // old files. The R format keeps two cover targets apart however close they are.
        string[] inputs =
        [
            plan.File.Name, plan.File.Text, $"{plan.CoverTarget:R}", .. plan.Faults, .. drawings.Select(drawing => drawing.Source),
        ];
        var files = cache.Get("level", inputs, folder => Bake(plan, folder));
        return new(files[nameof(Bundle)], files[nameof(Preview)], files[nameof(Full)]);
    }

    static void Bake(LevelPlan plan, string folder)
    {
        // Comes before the first write, so a level with faults throws without putting a file in
        // the folder.
        if (LevelChecks.FaultsOf(plan).ToList() is [_, ..] faults)
            throw new ContentException(string.Join('\n', faults));

        File.WriteAllBytes(
            Path.Combine(folder, nameof(Bundle)), BundleWriter.Write(LevelBundle.Kinds, LevelTemplate.Build(plan)));
        File.WriteAllBytes(Path.Combine(folder, nameof(Preview)), Picture(plan.Preview, PreviewWidth, Moment.Start));
        File.WriteAllBytes(Path.Combine(folder, nameof(Full)), Picture(LevelPlan.Picture, FullWidth, Moment.Finished));

        byte[] Picture(SKRect area, float width, Moment moment)
        {
            // The scale brings any area to the wanted width: one 1392 wide would be painted at 0.5
            // for the 696 of the preview.
            using var bitmap = Raster.Paint(area, canvas => plan.Paint(canvas, moment), width / area.Width);
            return bitmap.ToWebp(PictureQuality);
        }
    }
}
