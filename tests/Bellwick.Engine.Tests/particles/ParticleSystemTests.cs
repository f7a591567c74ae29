/*
 * Checks how particles follow the scale, activation and movement of their node, by counting the
 * live ones and reading colours from the drawn picture.
 */
using SkiaSharp;

namespace Bellwick.Engine.Tests;

public class ParticleSystemTests
{
    [Fact]
    public void A_burst_grows_with_its_object_dies_away_and_is_thrown_again_when_next_activated()
    {
        using var game = new HeadlessGame();
        var burst = Scenes.Add(new Node { LocalScale = new Vector3(2) }).Add(new ParticleSystem
        {
            Sprite = Swatch.Of(SKColors.Red),
            Burst = 5,
            Direction = 0,
            Speed = 3,
        });
        game.Run(0.5);
        // Speed 3 for 0.5 seconds at scale 2 carries the burst to x = 3. Without the scale it
        // would be at 1.5, which must be black.
        Assert.Equal((SKColors.Red, SKColors.Black), (game.ColourAt(3.7f, 0), game.ColourAt(1.5f, 0)));

        game.Run(0.6);
        Assert.Equal(0, burst.Count);
        burst.Node.Active = false;
        burst.Node.Active = true;
        Assert.Equal(5, burst.Count);
    }

    [Fact]
    public void A_trail_stays_behind_along_the_way_its_object_took()
    {
        using var game = new HeadlessGame();
        var trail = Scenes.Add(new Node())
            .Add(new ParticleSystem { Sprite = Swatch.Of(SKColors.Red), PerUnit = 2, LeavesTrail = true });
        trail.Node.Position = new Vector3(0, 8, 0);
        game.Run(0.3);

        // The node jumps 8 units in one go at 2 particles a unit, giving 16. They are spread along
        // the way, so (0, 3) is covered too.
        Assert.Equal(16, trail.Count);
        Assert.Equal(SKColors.Red, game.ColourAt(0, 3));
    }
}
