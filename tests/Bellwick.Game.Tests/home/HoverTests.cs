/*
 * Moves a simulated mouse over the home screen and the settings popup and compares the cursor that
 * the platform then reports. Cursors visits the points in turn, and At turns a button into the
 * centre of its screen rectangle.
 */
namespace Bellwick.Game.Tests;

public class HoverTests
{
    [Fact]
    public void Under_the_mouse_every_kind_of_control_shows_a_hand_and_what_lies_between_them_an_arrow()
    {
        using var game = TestGame.AtHome();
        var home = game.Home;
        var card = game.Card(0);
        var logo = new Vector2(Screen.Width / 2, Screen.Height - 250);
        Assert.Equal(
            ["Hand", "Hand", "Hand", "Hand", "Hand", "Arrow"],
            Cursors(
                At(home.ModeArea.ItemModeArray[2].SeftButton), At(card.PlayButton2), At(card.PlayButton),
                At(game.Card(1).LockObject), At(home.SettingButton), logo));

        game.Tap(home.SettingButton);
        var settings = game.WaitFor<SettingPopup>();
        game.Run(1);
        var backdrop = new Vector2(Screen.Width / 2, 150);
        Assert.Equal(
            ["Hand", "Hand", "Hand", "Arrow"],
            Cursors(At(settings.MusicButton), At(settings.LanguageButton), At(settings.CloseButton), backdrop));

        // The spread runs the Select in order, so each cursor is read right after its own hover
        // and before the next one replaces it.
        List<string> Cursors(params Vector2[] points) =>
        [
            .. points.Select(point =>
            {
                game.Hover(point);
                return $"{game.Platform.Cursor}";
            }),
        ];
    }

    static Vector2 At(Button button) => button.RectNode.ScreenRect.Centre;
}
