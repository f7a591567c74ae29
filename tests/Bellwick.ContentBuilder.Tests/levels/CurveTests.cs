/*
 * Checks how much of a level's objects may show, given its place in its mode, and the waiting list
 * of levels that are let off. The first test asks the curve for targets, the second sets a target
 * on a plan by hand, and the third runs the reviewer over level files in a workshop.
 */
namespace Bellwick.ContentBuilder.Tests;

public sealed class CurveTests : IDisposable
{
    /// <summary>
    /// Four moving boxes; the fifth moving thing is in the level to which the workshop adds these
    /// lines.
    /// </summary>
    const string FiveMoving = "box 300 2000 move=bob\nbox 700 2000 move=bob\nbox 1100 2000 move=spin\nbox 1500 2000 move=sway";

    readonly Workshop workshop = new();

    public void Dispose() => workshop.Dispose();

    /// <summary>
    /// Normal falls evenly from 0.88 at level 4 to 0.65 at 19, so level 8 gets 0.88 - 4 * 0.23 / 15
    /// = 0.8187. Story goes by place, not number: 7 is the sixth level, five steps of 0.036 below
    /// 0.84, which is 0.66.
    /// </summary>
    [Theory]
    [InlineData("normal/01", 0.88)]
    [InlineData("normal/04", 0.88)]
    [InlineData("normal/08", 0.8187)]
    [InlineData("normal/16", 0.696)]
    [InlineData("normal/19", 0.65)]
    [InlineData("normal/24", 0.65)]
    [InlineData("story/01", 0.84)]
    [InlineData("story/03", 0.768)]
    [InlineData("story/07", 0.66)]
    public void The_share_left_in_view_falls_through_each_mode(string level, double target)
    {
        List<LevelFile> all =
        [
            .. Enumerable.Range(1, 24).Select(number => File(Mode.Normal, number)),
            .. new[] { 1, 2, 3, 4, 5, 7 }.Select(number => File(Mode.Story, number)),
        ];

        Assert.Equal(target, Curve.TargetOf(all.Single(file => file.Key == level), all), 3);
    }

    [Theory]
    [InlineData(0.65, FiveMoving, "its objects are 92.7% visible on average, and its place allows 65%; " +
        "hide the plainest better: 'ball' 93%")]
    [InlineData(1.0, "", "has 1 moving things; it needs 5")]
    [InlineData(1.0, FiveMoving, null)]
    [InlineData(null, "", null)]
    public void A_level_off_the_waiting_list_keeps_to_its_curve_and_keeps_five_things_moving(
        double? target, string lines, string? fault)
    {
        var plan = workshop.Plan(lines);
        // A null target, as in the last case, switches both checks off.
        plan.CoverTarget = (float?)target;

        Assert.Equal(fault is null ? [] : [$"test.level: {fault}"], LevelChecks.FaultsOf(plan));
    }

    [Theory]
    [InlineData("normal/01", new string[0])]
    [InlineData("normal/01\nnormal/09", new[] { "levels/to-redo.txt: there is no level 'normal/09'" })]
    [InlineData("story/01\nnormal/01", new[] { "levels/to-redo.txt: 'normal/01' is out of order or twice; keep the list sorted" })]
    public void The_checks_pass_over_the_levels_on_the_waiting_list_and_check_the_list(string list, string[] faults)
    {
        workshop.Write("levels/normal/01-a.level", Workshop.SoundLevel);
        workshop.Write("levels/story/01-b.level", Workshop.SoundLevel + FiveMoving);
        workshop.Write($"levels/{Curve.WaitingList}", list);

        var complaints = new Reviewer(workshop.Assets).Check([]).ToList();

        Assert.Equal(faults, complaints.Where(complaint => complaint.StartsWith("levels/")));
        // A listed level is passed over even when the list is out of order, as in the third case.
        Assert.Equal(!list.Contains("story"), complaints.Any(complaint => complaint.StartsWith("story/01-b.level: its objects")));
        Assert.Equal(!list.Contains("normal"), complaints.Any(complaint => complaint.StartsWith("normal/01-a.level")));
    }

    static LevelFile File(Mode mode, int number) => new(mode, number, $"{mode}/{number:00}-x.level", "");
}
