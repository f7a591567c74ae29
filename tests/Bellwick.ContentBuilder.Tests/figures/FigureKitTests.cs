/*
 * Tests the drawing of people with the real assets, through one kit that the tests share. Draw
 * turns a line of option=value pairs into the SVG element that the kit returns, whose children are
 * the bones, and the tests compare those elements or read the error raised. The mirror test
 * composes a whole level instead, since flip belongs to a level line, and compares pixels.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Bellwick.ContentBuilder.Tests;

public class FigureKitTests
{
    static readonly string Assets = Workshop.RealAssets;
    static readonly FigureKit Kit = new(Assets);

    [Fact]
    public void Every_part_draws_in_every_view_on_the_same_bones_with_all_its_colours_filled_in()
    {
        // Each name is both an option and the SVG file that holds its choices, so a symbol added
        // to a drawer is tested with no change here.
        string[] options = ["body", "hair", "beard", "glasses", "hat", "top", "bottom", "shoes", "pose", "face"];
        string[] views = ["front", "side", "back"];
        var people =
            from option in options
            let drawer = XDocument.Load(Path.Combine(Assets, "figures", option + ".svg"))
            from symbol in drawer.Descendants(SvgPicture.Namespace + "symbol")
            from view in views
            select Draw($"{option}={symbol.Attribute("id")!.Value} view={view}");

        Assert.All(people, person =>
        {
            Assert.Equal(["arm-far", "leg-far", "leg-near", "body", "hair-back", "head", "arm-near"],
                person.Elements().Select(bone => (string?)bone.Attribute("data-bone")));
            Assert.DoesNotContain("var(", person.ToString());
        });
    }

    [Fact]
    public void Seeds_give_different_people_and_a_change_of_face_touches_only_the_head()
    {
        Assert.Equal(40, Enumerable.Range(0, 40).Select(seed => Draw($"seed={seed}").ToString()).Distinct().Count());

        // Bones are paired by position; just one pair may differ, and it must be the head.
        var changed = Draw("seed=7 face=worried").Elements().Zip(Draw("seed=7 face=happy").Elements())
            .Where(pair => !XNode.DeepEquals(pair.First, pair.Second));
        Assert.Equal("head", (string?)Assert.Single(changed).First.Attribute("data-bone"));
    }

    [Theory]
    [InlineData("cape=red", "glasses")]
    [InlineData("hat=fez", "beanie")]
    [InlineData("top=tee:mauve", "purple")]
    [InlineData("view=above", "side")]
    public void An_unknown_choice_is_refused_with_the_known_ones(string options, string suggestion) =>
        Assert.Contains(suggestion, Assert.Throws<ArgumentException>(() => Draw(options)).Message);

    [Theory]
    [InlineData("tee", false)]
    [InlineData("sport", true)]
    [InlineData("sport:ten", true)]
    public void A_person_facing_left_is_a_mirror_image_but_for_the_number_on_a_shirt(string top, bool lettered)
    {
        var plan = LevelComposer.Compose(new(Mode.Normal, 1, "test.level", $"""
            person 500 500 seed=a top={top}:green:white pose=stand flip
            person 1500 500 seed=a top={top}:green:white pose=stand
            """), new(Assets));
        // Each picture is 200 px wide and centred on its person, so column x on the left matches
        // column 199 - x on the right.
        using var left = Raster.Paint(SKRect.Create(400, 250, 200, 260), canvas => plan.Paint(canvas, Moment.Start));
        using var right = Raster.Paint(SKRect.Create(1400, 250, 200, 260), canvas => plan.Paint(canvas, Moment.Start));

        var unlike = 0;
        for (var y = 0; y < left.Height; y++)
        {
            for (var x = 0; x < left.Width; x++)
            {
                var (one, other) = (left.GetPixel(x, y), right.GetPixel(left.Width - 1 - x, y));
                // A pixel is unlike when its red and green differ by more than 120 together; up to
                // 40 such pixels still pass as a mirror image.
                unlike += Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) > 120 ? 1 : 0;
            }
        }

        Assert.Equal(lettered, unlike > 40);
    }

    /// <summary>
    /// "seed=7 face=happy" becomes two entries. A repeated option throws in ToDictionary, and one
    /// without '=' throws at pair[1].
    /// </summary>
    static XElement Draw(string options) =>
        Kit.Draw(options.Split(' ').Select(option => option.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]));
}
