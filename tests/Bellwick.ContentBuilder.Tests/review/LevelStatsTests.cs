/*
 * Tests the figures that describe a level: how many things could be mistaken for a hidden object,
 * which different drawings it uses, and how many things move by themselves. The constructor writes
 * extra props before any test composes a plan, since a plan can name only props that exist. The
 * level to which the workshop adds lines already has a held ball and a moving mill, which the
 * expected lists and counts include.
 */
using System.Text.Json;

namespace Bellwick.ContentBuilder.Tests;

public sealed class LevelStatsTests : IDisposable
{
    /// <summary>
    /// The crate is close to the workshop's red 100 px box in colour, size and outline; the post
    /// shares the crate's colour and height but has a third of its width.
    /// </summary>
    const string MoreProps = """
        <svg xmlns="http://www.w3.org/2000/svg"><defs>
        <symbol id="crate" data-tint="#e02010"><rect x="-45" y="-90" width="90" height="90" fill="#e02010"/></symbol>
        <symbol id="post"><rect x="-15" y="-90" width="30" height="90" fill="#e02010"/></symbol>
        </defs></svg>
        """;

    /// <summary>
    /// Kept apart from the other props, in a file whose name starts with "plants"; the shrub must
    /// not be counted among the drawings.
    /// </summary>
    const string Planting = """
        <svg xmlns="http://www.w3.org/2000/svg"><defs>
        <symbol id="shrub"><circle r="50" fill="#00a000"/></symbol>
        </defs></svg>
        """;

    readonly Workshop workshop = new();

    public LevelStatsTests()
    {
        workshop.Write("props/more.svg", MoreProps);
        workshop.Write("props/plants-test.svg", Planting);
    }

    public void Dispose() => workshop.Dispose();

    /// <summary>
    /// A crate 200 px away counts and one 500 px away does not. At scale=0.8 it is 72 px wide and
    /// still counts; at scale=2 it is 180 px and does not.
    /// </summary>
    [Theory]
    [InlineData("crate 700 1500", 1)]
    [InlineData("crate 700 1500 tint=#f03828\ncrate 300 1520 scale=0.8", 2)]
    [InlineData("crate 1000 1500", 0)]
    [InlineData("crate 700 1500 tint=#2040e0", 0)]
    [InlineData("crate 700 1500 tint=#ffffff", 0)]
    [InlineData("crate 700 1500 scale=2", 0)]
    [InlineData("crate 700 1500 stretch=2.5", 0)]
    [InlineData("post 700 1500", 0)]
    [InlineData("person 700 1500 top=tee:red bottom=trousers:red", 0)]
    public void A_look_alike_is_near_and_of_the_objects_colour_size_and_shape(string decoys, int count)
    {
        var plan = workshop.Plan($"find box 500 1500\n{decoys}");

        Assert.Equal(count, new LookAlikes().Count(plan, plan.Objects.Single(hidden => hidden.Name == "box")));
    }

    [Fact]
    public void The_things_near_an_object_are_listed_with_how_they_differ()
    {
        var plan = workshop.Plan("find box 500 1500\ncrate 700 1500\ncrate 300 1500 tint=#2040e0 scale=2");

        var lines = new LookAlikes().Explain(plan, plan.Objects.Single(hidden => hidden.Name == "box")).ToList();

        Assert.StartsWith("box: hue ", lines[0]);
        Assert.EndsWith(": LOOKS ALIKE", Assert.Single(lines, line => line.Contains("crate (line 7)")));
        Assert.EndsWith(": differs in colour, size", Assert.Single(lines, line => line.Contains("crate (line 8)")));
    }

    [Fact]
    public void Drawings_count_a_recolour_once_and_leave_planting_out()
    {
        // The two grinning children differ only in place and clothes, so they are one drawing; the
        // wink makes a second. The pile brings in the wedge that is part of it.
        var plan = workshop.Plan("""
            crate 500 1500
            crate 900 1500 tint=blue scale=0.8
            pile 1300 1500
            shrub 1700 1500
            person 500 2000 body=child hair=bob face=grin top=tee:red
            person 900 2000 body=child hair=bob face=grin top=coat:blue
            person 1300 2000 body=child hair=bob face=wink
            """);

        var drawings = LevelStats.Of(plan, new(workshop.Assets), new()).Drawings;

        Assert.Equal(["ball", "crate", "mill", "pile", "wedge"], drawings.Where(drawing => !drawing.StartsWith("person")));
        Assert.Equal(["person child grin bob", "person child wink bob"],
            drawings.Where(drawing => drawing.StartsWith("person ") && drawing.Contains("child")));
    }

    [Fact]
    public void What_moves_together_is_one_moving_thing()
    {
        var plan = workshop.Plan("""
            booth 600 1500 move=bob
              person 0 0 inside
              crate 60 -30
            mill 1500 1500 move=sway
            crate 1500 2100 move=spin
            crate 1900 2100 still
            """);

        // The booth with its person and crate is one, the swaying mill and the spinning crate are
        // two more, and the workshop's own mill is the fourth.
        Assert.Equal(4, LevelStats.Of(plan, new(workshop.Assets), new()).Moving);
    }

    [Fact]
    public void The_json_has_the_shape_that_the_figures_are_read_in()
    {
        var plan = workshop.Plan("find box 500 1500\nbooth 600 1510");

        var json = JsonDocument.Parse(LevelStats.Of(plan, new(workshop.Assets), new()).ToJson()).RootElement;

        Assert.Equal(["level", "objects", "drawings", "moving"], json.EnumerateObject().Select(property => property.Name));
        Assert.Equal("normal/01", json.GetProperty("level").GetString());
        var box = json.GetProperty("objects").EnumerateArray().Last();
        Assert.Equal(["name", "visible", "lookAlikes"], box.EnumerateObject().Select(property => property.Name));
        // The booth stands 10 px lower, so it is painted over the box and hides half of it.
        Assert.Equal(("box", 0.5), (box.GetProperty("name").GetString(), Math.Round(box.GetProperty("visible").GetDouble(), 2)));
        Assert.Equal(JsonValueKind.Number, box.GetProperty("lookAlikes").ValueKind);
        Assert.Equal(1, json.GetProperty("moving").GetInt32());
    }
}
