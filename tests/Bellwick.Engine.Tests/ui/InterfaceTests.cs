/*
 * Checks layout, input and scrolling of the interface on a headless game. Tests build canvases
 * with NewCanvas, act through game.Tap, Drag or Wheel, and compare positions or the clicks list,
 * to which NewButton adds a button's name when it is clicked. NewList puts together a scrolling
 * list whose rows are such buttons, named by NumberedRows after the data they show. The game field
 * is created before a test body runs, so the helpers can add straight to the scene.
 */
using SkiaSharp;

namespace Bellwick.Engine.Tests;

public sealed partial class InterfaceTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_camera_space_canvas_keeps_its_place_on_screen_and_has_true_world_positions()
    {
        // Away from the origin, so that a world position confused with a screen position would not
        // pass.
        var camera = Scenes.Add(new Node { LocalPosition = new(5, 0, -10) }).Add(new Camera { OrthographicSize = 5 });
        var inWorld = Corner(CanvasMode.CameraSpace);
        var overlay = Corner(CanvasMode.Overlay);

        // On a screen of 1080 by 1920, the inset of (10, 20) and the offset of -50 give 1080 - 10
        // - 50 = 1020 and 1920 - 20 - 50 = 1850.
        Assert.Equal(new Vector2(1020, 1850), overlay.Position.XY());
        Assert.Equal(0, Vector2.Distance(new(1020, 1850), camera.WorldToScreen(inWorld.Position).XY()), tolerance: 0.01);
        Assert.Equal(0, Vector2.Distance(overlay.ScreenRect.Max, inWorld.ScreenRect.Max), tolerance: 0.01);

        static RectNode Corner(CanvasMode mode) => NewCanvas(mode)
            .AddChild(new RectNode().Stretch(new(10, 20)))
            .AddChild(new RectNode().Place(Anchor.TopRight, new(-50, -50)));
    }

    /// <summary>
    /// The expected null and "back" differ in meaning: a disabled button still swallows the tap,
    /// while one that is hidden or lets input through leaves it to the button behind.
    /// </summary>
    [Theory]
    [InlineData("as it is", "front")]
    [InlineData("not interactable", null)]
    [InlineData("group not interactable", null)]
    [InlineData("group lets input through", "back")]
    [InlineData("raycaster off", "back")]
    [InlineData("scaled to nothing", "back")]
    [InlineData("clipped away", "back")]
    [InlineData("released elsewhere", null)]
    public void A_tap_reaches_the_frontmost_button_that_takes_input(string front, string? expected)
    {
        var canvas = NewCanvas(CanvasMode.Overlay);
        var holder = canvas.AddChild(new RectNode().Place(Anchor.Centre, new(300, 0)));
        holder.Add(new CanvasGroup
        {
            Interactable = front != "group not interactable",
            BlocksRaycasts = front != "group lets input through",
        });
        // The button lies 300 to the left of this holder, outside its rectangle, so clipping hides
        // it altogether.
        holder.Add(new Clip { Enabled = front == "clipped away" });
        var button = NewButton(holder, "front");
        // Undoes the holder's offset, which puts the button at the screen centre, right in front
        // of "back".
        button.RectNode.AnchoredPosition = new(-300, 0);
        button.Interactable = front != "not interactable";
        button.Node.LocalScale = new(front == "scaled to nothing" ? 0 : 1);
        canvas.Get<Raycaster>()!.Enabled = front != "raycaster off";
        // Even an order of 1000 does not lift a camera-space canvas above an overlay, so this
        // button gets what the front one lets pass.
        NewButton(NewCanvas(CanvasMode.CameraSpace, order: 1000), "back");

        // A drag by zero is a tap. One of 200 lets go outside the button, which must cancel the
        // click.
        game.Drag(Screen.Centre, by: new(0, front == "released elsewhere" ? 200 : 0));

        // Throws if both buttons were clicked, so a tap that goes through to the second one fails
        // too.
        Assert.Equal(expected, clicks.SingleOrDefault());
    }

    [Fact]
    public void A_toggle_flips_and_tells()
    {
        var toggle = NewCanvas(CanvasMode.Overlay).AddChild(new RectNode()).Add(new Toggle());
        toggle.ValueChanged += isOn => clicks.Add($"{isOn}");

        game.Tap(Screen.Centre);
        game.Tap(Screen.Centre);

        Assert.Equal(["True", "False"], clicks);
    }

    [Fact]
    public void A_row_fits_its_active_children_and_leaves_them_alone_once_disabled()
    {
        var row = NewCanvas(CanvasMode.Overlay).AddChild(new RectNode());
        var layout = row.Add(new LayoutGroup(Axis.Horizontal) { Spacing = 10, Padding = new(5) });
        row.Add(new SizeFitter());
        var cells = new[] { 100, 70, 40 }.Select(width => row.AddChild(new RectNode { SizeDelta = new(width, 20) })).ToList();
        cells[1].Active = false;
        game.Step();
        // The inactive 70 takes no room and no spacing: 5 + 100 + 10 + 40 + 5 = 160. Cells are
        // placed by their middles, at 5 + 50 = 55 and 5 + 100 + 10 + 20 = 135.
        Assert.Equal((160, 55, 135), (row.Size.X, cells[0].AnchoredPosition.X, cells[2].AnchoredPosition.X));

        layout.Enabled = false;
        cells[0].AnchoredPosition = Vector2.Zero;
        game.Step();
        Assert.Equal(Vector2.Zero, cells[0].AnchoredPosition);
    }

    /// <summary>
    /// Wrapping comes before shrinking: at 260 wide the text keeps its size if there is height for
    /// more lines, and shrinks when lines are too many or not allowed. At 40 by 20 even the
    /// smallest size is too large, so it overflows.
    /// </summary>
    [Theory]
    [InlineData(600, 60, true, false, false)]
    [InlineData(260, 200, true, false, false)]
    [InlineData(260, 200, false, true, false)]
    [InlineData(260, 60, true, true, false)]
    [InlineData(40, 20, true, true, true)]
    public void A_text_wraps_and_then_shrinks_to_fit(float width, float height, bool wraps, bool shrinks, bool overflows)
    {
        // Belongs to no scene and sees no frame, so the fitted size must be worked out when it is
        // asked for.
        var label = new RectNode { SizeDelta = new(width, height) }
            .Add(new Label { Text = "Find the teddy bear", Wraps = wraps });

        Assert.Equal((shrinks, overflows), (label.FittedFontSize < label.FontSize, label.Overflows));
    }

    [Fact]
    public void A_list_of_thousands_keeps_a_few_rows_and_scrolls_by_drag_fling_wheel_and_jump()
    {
        var (list, rows) = NewList(5000);
        game.Drag(Screen.Centre, by: new(0, 400));
        Assert.Equal(400, list.View.Offset, tolerance: 80);
        game.Run(4);
        // Well past the 400 that was dragged, so the fling carried on after the release.
        Assert.InRange(list.View.Offset, 800, 2000);
        Assert.Empty(clicks);

        list.ScrollToRow(4000, Ease.OutBack, 0.15f);
        game.Run(0.2);
        // Row 4000 now fills the top 500 of the 1500 high view, so the centre, 750 down, falls on
        // row 4001.
        game.Tap(Screen.Centre);
        game.Wheel(Screen.Centre, -2);
        game.Run(1);
        game.Tap(Screen.Centre);
        Assert.Equal(["4001", "4002"], clicks);
        // Three rows of 500 fill the view and a partly scrolled one makes four, so 5000 items need
        // no more than five nodes.
        Assert.InRange(rows.Count, 4, 5);

        list.Reload();
        // From row 4000 the offset would be about two million, so a drag of 700 can end at 0 only
        // because Reload went back to the top. Pulled beyond the start, the list must then settle
        // at exactly 0.
        game.Drag(Screen.Centre, by: new(0, -700));
        game.Run(2);
        Assert.Equal(0, list.View.Offset);
    }

    static RectNode NewCanvas(CanvasMode mode, int order = 0) =>
        Scenes.Add(new RectNode()).Add(new Canvas { Mode = mode, SortingOrder = order }).Node.Add(new Raycaster()).RectNode;

    static SpriteRenderer Square(SKColor colour, int order) =>
        Scenes.Add(new Node()).Add(new SpriteRenderer { Sprite = Swatch.Of(colour), SortingOrder = order });

    Button NewButton(Node parent, string name)
    {
        var button = parent.AddChild(new RectNode(name)).Add(new Button());
        // Reads the name at the time of the click, because a recycled row is renamed after the
        // button is made.
        button.Clicked += () => clicks.Add(button.Node.Name);
        return button;
    }

    (RecyclingList List, IReadOnlyList<Node> Rows) NewList(int count)
    {
        var view = NewCanvas(CanvasMode.Overlay).AddChild(new RectNode { SizeDelta = new(1000, 1500) });
        // Hung from the top with no height yet, so that the rows extend it downwards.
        var content = view.AddChild(new RectNode { Pivot = Anchor.Top }.Place(Anchor.Top, default, new(1000, 0)));
        var rows = new NumberedRows(count, new Template<Button>(() => NewButton(new Node(), "row")));
        var scroller = view.Add(new ScrollView(Axis.Vertical) { Content = content });
        // View and source are set before Reload, which needs both to lay out the first rows.
        var list = view.Add(new RecyclingList { View = scroller, Source = rows });
        list.Reload();
        return (list, content.Children);
    }

    sealed class NumberedRows(int count, Template<Button> template) : IRecyclingListSource
    {
        public int GetNumberOfCells(RecyclingList list) => count;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 500;

        public Component GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            var row = list.TakeRow(template);
            // Set whenever a row is handed out, as a reused one still bears the index it showed
            // before.
            row.Node.Name = $"{dataIndex}";
            return row;
        }
    }
}
