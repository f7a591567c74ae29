/*
 * Builds sprites from small SVG drawings in a temporary folder and checks the picture, the list in
 * sprites.json and the error messages. The folder is both source and output, and xUnit makes a new
 * instance for each case, so no case sees another's drawings.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder.Tests;

public sealed class InterfaceBuilderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_sprite_is_rendered_at_its_scale_with_the_props_it_uses_and_listed_with_its_border()
    {
        Draw("props", """<symbol id="brick"><rect x="-5" y="-5" width="5" height="10" fill="red"/></symbol>""");
        Draw("ui", """<symbol id="wall" viewBox="-5 -5 10 8" data-border="1 2 3 4"><use href="#brick"/></symbol>""");

        InterfaceBuilder.Build(folder, folder);

        using var picture = SKBitmap.Decode(Path.Combine(folder, "wall.png"));
        Assert.Equal((20, 16), (picture.Width, picture.Height));
        // The brick spans x -5 to 0 of a viewBox that starts at -5, so at scale 2 it fills columns
        // 0 to 9, and column 10 is transparent.
        Assert.Equal((SKColors.Red, 0), (picture.GetPixel(9, 0), picture.GetPixel(10, 0).Alpha));
        Assert.Equal("""{"wall":{"scale":2,"border":[1,2,3,4]}}""", File.ReadAllText(Path.Combine(folder, "sprites.json")));
    }

    [Theory]
    [InlineData("""<symbol id="wall" viewBox="0 0 9 9"><use href="#brick"/></symbol>""", "'wall' uses 'brick'")]
    [InlineData("""<symbol id="wall" viewBox="0 0 9 9" data-border="1 2"/>""", "data-border")]
    [InlineData("""<g id="wall"/><g id="wall"/>""", "twice")]
    public void A_mistake_in_a_drawing_is_named(string drawing, string complaint)
    {
        Draw("ui", drawing);

        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => InterfaceBuilder.Build(folder, folder)).Message);
    }

    /// <summary>
    /// Each call replaces test.svg in its subfolder, so a test can have one drawing in each.
    /// </summary>
    void Draw(string subfolder, string definitions) => File.WriteAllText(
        Path.Combine(Directory.CreateDirectory(Path.Combine(folder, subfolder)).FullName, "test.svg"),
        $"""<svg xmlns="http://www.w3.org/2000/svg"><defs>{definitions}</defs></svg>""");
}
