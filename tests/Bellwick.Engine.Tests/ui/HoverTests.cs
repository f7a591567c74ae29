/*
 * Checks how a button looks and which cursor shows under a mouse or a finger. The constructor
 * builds an overlay canvas with one flat-coloured button in the middle; a test then moves the
 * pointer, lets a second pass, and compares the platform's cursor and the result of Look. Look
 * judges the drawn pixels and not the button's state, so the whole way from input to drawing is
 * covered.
 */
using SkiaSharp;

namespace Bellwick.Engine.Tests;

public sealed class HoverTests : IDisposable
{
    const int Side = 400;

    /// <summary>
    /// The channels differ so that Look can tell grey by red being equal to blue, and a red of 153
    /// leaves room to turn both lighter and darker.
    /// </summary>
    static readonly SKColor Face = new(153, 102, 51);

    static readonly ButtonFeel Glowing = ButtonFeel.Plain with { Glow = 0.2f };

    readonly HeadlessGame game = new();
    readonly RectNode canvas;
    readonly Button button;

    public HoverTests()
    {
        canvas = Scenes.Add(new RectNode()).Add(new Canvas { Mode = CanvasMode.Overlay }).Node.Add(new Raycaster()).RectNode;
        button = canvas.AddChild(new RectNode { SizeDelta = new(Side) }).Add(new Button { Feel = Glowing });
        button.Node.Add(new Image { Sprite = Swatch.Of(Face) });
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("the mouse rests on it", Cursor.Hand, "lit")]
    [InlineData("the mouse presses it", Cursor.Hand, "sunk")]
    [InlineData("the mouse presses it and slides off", Cursor.Arrow, "plain")]
    [InlineData("the mouse presses beside it and slides on", Cursor.Arrow, "plain")]
    [InlineData("the mouse rests on it disabled", Cursor.Arrow, "grey")]
    [InlineData("the mouse rests on it, then leaves the window", Cursor.Arrow, "plain")]
    [InlineData("the mouse rests on it, then a finger lands beside it", Cursor.Arrow, "plain")]
    [InlineData("a finger presses it", Cursor.Arrow, "sunk")]
    [InlineData("a finger presses beside it and slides on", Cursor.Arrow, "plain")]
    [InlineData("a finger taps it", Cursor.Arrow, "plain")]
    public void The_mouse_lights_a_button_and_shows_a_hand_where_a_touch_only_presses(
        string pointer, Cursor cursor, string look)
    {
        var on = Screen.Centre;
        // The button reaches 200 from the centre, so a point 400 to the right is clear of it even
        // when it swells.
        var beside = on + new Vector2(Side, 0);
        button.Interactable = !pointer.EndsWith("disabled", StringComparison.Ordinal);
        // Hovering first is what sets the mouse apart from a finger: the presses and moves below
        // are the same calls for both.
        if (pointer.StartsWith("the mouse", StringComparison.Ordinal))
            game.Hover(pointer.Contains("beside", StringComparison.Ordinal) ? beside : on);

        switch (pointer)
        {
            case "the mouse presses it" or "a finger presses it":
                game.Press(on);
                break;
            case "the mouse presses it and slides off":
                game.Press(on);
                game.Move(beside);
                break;
            // A press belongs to the place where it began, so sliding onto the button must neither
            // sink nor light it.
            case "the mouse presses beside it and slides on" or "a finger presses beside it and slides on":
                game.Press(beside);
                game.Move(on);
                break;
            case "the mouse rests on it, then leaves the window":
                game.LeaveWindow();
                break;
            case "the mouse rests on it, then a finger lands beside it":
                game.Press(beside);
                break;
            case "a finger taps it":
                game.Tap(on);
                break;
        }

        // Gives the button time to settle, as a look taken midway could catch a size or colour in
        // between.
        game.Run(1);
        Assert.Equal((cursor, look), (game.Platform.Cursor, Look()));
    }

    [Fact]
    public void A_button_over_another_part_lights_that_part_as_its_face()
    {
        var cover = canvas.AddChild(new RectNode { SizeDelta = new(Side) }).Add(new Button { Feel = Glowing });
        // The cover has no image of its own, so Look still measures the first button's picture.
        cover.Face = button.RectNode;

        game.Hover(Screen.Centre);
        game.Run(1);

        Assert.Equal((Cursor.Hand, "lit"), (game.Platform.Cursor, Look()));
    }

    /// <summary>How the button is drawn, by its width and the colour of its middle.</summary>
    string Look()
    {
        using var frame = game.Draw(1);
        var row = frame.Height / 2;
        var middle = frame.GetPixel(frame.Width / 2, row);
        // Column 0 is taken for the background, so the button must stay clear of the left edge.
        // The pixels that differ from it add up to the width.
        var width = Enumerable.Range(0, frame.Width).Count(x => frame.GetPixel(x, row) != frame.GetPixel(0, row));
        // Signs are enough, so the exact swell and glow may change freely: wider than 400 and
        // redder than 153 gives (1, 1), which is lit. Grey ignores brightness but requires an
        // unchanged width. A mix not listed returns its own signs, so that a failed assertion
        // shows what was measured.
        return (Math.Sign(width - Side), Math.Sign(middle.Red - Face.Red), middle.Red == middle.Blue) switch
        {
            (0, 0, false) => "plain",
            (1, 1, false) => "lit",
            (-1, -1, false) => "sunk",
            (0, _, true) => "grey",
            var other => $"{other}",
        };
    }
}
