using SkiaSharp;

namespace Bellwick.ContentBuilder.Tests;

public sealed class LevelFileTests : IDisposable
{
    readonly Workshop workshop = new();

    public void Dispose() => workshop.Dispose();

    /// <summary>
    /// Each case must give exactly one fault, so its lines may break only one rule. The box is 100
    /// px long, which is why scale=0.5 is reported as 50.
    /// </summary>
    [Theory]
    [InlineData("boxes 500 500", "6: there is no prop 'boxes'")]
    [InlineData("box 500", "6: expected 2 numbers")]
    [InlineData("box 500 500 flop", "6: 'flop' means nothing")]
    [InlineData("box 500 500 tint=mauve", "6: 'mauve' is no colour")]
    [InlineData("path lava 0,0 9,9", "6: 'lava' is no material")]
    [InlineData("person 500 500 hat=fez", "6: ", "fez")]
    [InlineData("box 500 500\n  wedge 0 0 inside", "7: only a prop with")]
    [InlineData("box 500 500 when=wedge", "6: 'box' waits for 'wedge'")]
    [InlineData("find box 500 1500\nbox 900 2000 tint=blue", "6: 'box' occurs again, on line 7")]
    [InlineData("find wedge 500 1500\npile 900 2000", "6: 'wedge' occurs again, as part of 'pile'")]
    [InlineData("find box 500 1500 scale=0.5", "6: 'box' is 50 px long")]
    [InlineData("find box 500 1500\nbooth 500 1640", "6: 'box' is only 40% visible; it must be 45%")]
    [InlineData("find box 1200 1200", "6: 'box' is ", "from 'ball'; their colliders overlap")]
    [InlineData("find box 1100 2420", "6: 'box' would lie under the tray")]
    [InlineData("find box 2080 2260", "6: 'box' would lie under the hint button")]
    [InlineData("find box 1100 180", "6: 'box' would lie under the top bar")]
    [InlineData("find box 55 1400", "6: 'box' would lie off the screen")]
    [InlineData("id -2", " has the id -2")]
    [InlineData("title Again\n  box 0 0", "6: nothing can be indented under 'title'")]
    [InlineData("oval water 900 900 90 60\n  box 0 0", "6: nothing can be indented under 'oval'")]
    [InlineData("row box 300,1500 900,1500 count=3\n  ball 0 0", "6: nothing can be indented under 'row'")]
    [InlineData("row box 300,1500 900,1500 count=3 flop", "6: 'flop' means nothing here")]
    [InlineData("dark flop", "6: 'flop' means nothing here")]
    [InlineData("group 0 0 tint=red\n  box 300 1500", "6: 'tint=' means nothing here")]
    [InlineData("find box 500 1500 flop", "6: 'flop' means nothing here")]
    public void A_fault_is_reported_with_its_file_and_line(string lines, string start, string further = "")
    {
        var fault = Assert.Single(LevelChecks.FaultsOf(workshop.Plan(lines)));

        Assert.StartsWith($"test.level:{start}", fault);
        Assert.Contains(further, fault);
    }

    [Fact]
    public void A_level_needs_a_title_something_that_moves_and_a_held_object()
    {
        // Composed directly, because Workshop.Plan would supply the three things that must be
        // missing; "still" stops the mill, which moves by default. Assert.Collection also fixes
        // the number of faults and their order.
        var bare = LevelComposer.Compose(
            new(Mode.Normal, 1, "bare.level", "mill 300 400 still\nfind box 900 900"), new(workshop.Assets));

        Assert.Collection(LevelChecks.FaultsOf(bare),
            fault => Assert.Contains("no title", fault),
            fault => Assert.Contains("nothing moves", fault),
            fault => Assert.Contains("held by a person", fault));
    }

    /// <summary>
    /// The box is red and the ball blue, and what stands lower is painted later: 1510 covers 1500,
    /// but z=-20 puts it behind, as if at 1490. Children follow their parent's scale and flip: 700
    /// - 2 * 100 = 500 and 1500 - 2 * 15 = 1470. With the group's 400 added, the row's boxes stand
    /// at 300, 500 and 700, and the middle one takes the second tint.
    /// </summary>
    [Theory]
    [InlineData("box 500 1510 tint=#00ff00\nbox 500 1500", "#00ff00")]
    [InlineData("box 500 1510 tint=#00ff00 z=-20\nbox 500 1500", "#ff0000")]
    [InlineData("box 500 1510 tint=#00ff00 flat # a rug\nbox 500 1500", "#ff0000")]
    [InlineData("box 500 1500\n  ball 0 -30", "#0000ff")]
    [InlineData("box 500 1500\n  ball 0 -30 behind", "#ff0000")]
    [InlineData("box 700 1500 flip scale=2\n  ball 100 -15", "#0000ff")]
    [InlineData("booth 500 1500\n  person 0 0 inside\n    ball 0 -30", "#000000")]
    [InlineData("booth 500 1500\n  box 0 0 inside\n  ball 0 -30", "#0000ff")]
    [InlineData("ball 500 1470\nbox 500 1500 sink=40", "#0000ff")]
    [InlineData("group 400 1000\n  row box -100,500 300,500 count=3 tint=#000000,#00ff00", "#00ff00")]
    public void Things_are_painted_where_and_in_the_order_that_the_file_says(string lines, string colour)
    {
        var plan = workshop.Plan(lines);

        Assert.Empty(plan.Faults);
        Assert.Equal(colour, ColourAt(plan, Moment.Start));
    }

    /// <summary>
    /// A found box stays in Normal, vanishes in Clean and gains its colour in Color; a revealed one
    /// is absent until the object it waits for is found.
    /// </summary>
    [Theory]
    [InlineData("Normal", "find box 500 1500", "#ff0000", "#ff0000")]
    [InlineData("Clean", "find box 500 1500", "#ff0000", "#123456")]
    [InlineData("Color", "find box 500 1500", "#ffffff", "#ff0000")]
    [InlineData("Normal", "reveal box 500 1500 when=ball", "#123456", "#ff0000")]
    public void The_finished_picture_shows_what_finding_has_changed(string mode, string line, string before, string after)
    {
        var plan = workshop.Plan($"ground plain tint=#123456\n{line}", Enum.Parse<Mode>(mode));

        Assert.Equal((before, after), (ColourAt(plan, Moment.Start), ColourAt(plan, Moment.Finished)));
    }

    static string ColourAt(LevelPlan plan, Moment moment)
    {
        using var pixel = Raster.Paint(SKRect.Create(500, 1470, 1, 1), canvas => plan.Paint(canvas, moment));
        return pixel.GetPixel(0, 0).Hex();
    }
}
