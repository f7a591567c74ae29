/*
 * Tests the popup boxes and the floating money effects over the home scene. Setup hands out a box
 * that can be fetched again, so a test sets callbacks on it and later reads its labels and buttons
 * directly. BoxController keeps the stack of open boxes and the lock on the Back key. Boxes get
 * 0.6 seconds to open before they are tapped, and two tests set the time scale to zero to prove
 * that opening and feedback do not depend on game time.
 */
namespace Bellwick.Game.Tests;

public class BoxTests
{
    [Fact]
    public void Boxes_stack_in_order_appear_while_time_stands_still_and_go_with_their_scene()
    {
        using var game = TestGame.AtHome();
        var closes = 0;
        Time.Scale = 0;
        var settings = SettingBox.Setup();
        var confirm = ConfirmBox.Setup();
        var congratulation = CongratulationBox.Setup();
        congratulation.OnCloseBox = () => closes++;

        // The box is opened and closed twice but closes ends at 1, so a close action serves one
        // close and is then dropped.
        for (var opening = 0; opening < 2; opening++)
        {
            congratulation.Show();
            game.Run(0.6);
            game.Tap(Key.Back);
            // Each box sorts 40 above the one beneath it. On the second pass the reopened box is
            // at 100 again, not at 140, and the press of Back has not closed it.
            Assert.Equal(
                [20, 60, 100], new BaseBox[] { settings, confirm, congratulation }.Select(box => box.popupCanvas!.SortingOrder));
            game.Tap(congratulation.Node.GetInTree<Button>().Single());
        }

        Assert.Equal((1, false), (closes, congratulation.Node.Active));
        Time.Scale = 1;
        game.ReloadHome();
        Assert.True(BoxController.Instance.IsEmptyStackBox());
        Assert.NotSame(settings, SettingBox.Setup());
    }

    [Fact]
    public void A_confirmation_runs_only_its_latest_answer_and_can_ask_again_from_it()
    {
        using var game = TestGame.AtHome();
        List<string> heard = [];
        var box = ConfirmBox.Setup();
        box.actionHide = () => heard.Add("hidden");
        box.actionCloseButton = () => heard.Add("cross");
        box.AddMessageYes("Title", "Replaced", () => heard.Add("replaced"));
        // This takes the place of the message above before that was answered, so "replaced" must
        // not be heard. Its yes action asks the next question through the same box, which must
        // stay open with the new text although the answer has just closed the old one.
        box.AddMessageYesNo(
            "Title", "Sure?", () => ConfirmBox.Setup().AddMessageYesHasCloseBtn("Title", "Really?", null), null, "", "Never");
        game.Run(0.6);
        Assert.Equal(("Yes", "Never", false), (box.textYes.Text, box.textNo.Text, box.closeBtn.Node.Active));

        game.Tap(box.yesBtn);
        game.Run(0.6);
        Assert.Equal(("Really?", false), (box.messegerText.Text, box.noBtn.Node.Active));
        game.Tap(box.closeBtn);
        game.Run(0.6);

        Assert.Equal(["hidden", "cross"], heard);
    }

    [Fact]
    public void The_waiting_box_holds_the_screen_until_its_latest_time_out_or_until_hidden()
    {
        using var game = TestGame.AtHome();
        var timeOuts = 0;
        var box = WaitingBox.Setup();
        box.ShowWaiting(1f);
        // Replaces the wait of one second, so the box is still up at 1.9 seconds. By 2.1 it has
        // timed out, once.
        box.ShowWaiting(2, () => timeOuts++);
        game.Run(1.9);
        Assert.True(Raycaster.HitAt(Screen.Centre)!.IsWithin(box.Node) && BoxController.Instance.isLockEscape);
        Assert.Equal(Localization.Get("LOADING"), box.msgText.Text);

        game.Run(0.2);
        Assert.Equal((1, false, false), (timeOuts, box.Node.Active, BoxController.Instance.isLockEscape));

        box.ShowWaiting(1, () => timeOuts++);
        // Hiding also cancels the time-out, so the count is still 1 two seconds later.
        box.HideWaiting();
        game.Run(2);
        Assert.Equal(1, timeOuts);
    }

    [Fact]
    public void The_plain_settings_box_shows_the_switches_without_changing_them_and_opens_the_policy()
    {
        using var game = TestGame.AtHome(settings: new Settings { PrivacyPolicyUrl = "https://policy.test/" });
        game.Root.UseProfile.OnMusic = false;
        var box = SettingBox.Setup();
        game.Run(0.6);

        // Music is already off, and a tap on its button must leave it off: this box only displays
        // the switches.
        Array.ForEach([box.musicBtn, box.policyBtn, box.closeBtn], game.Tap);

        Assert.Equal(
            (box.offSprite, box.onSprite), (box.musicBtn.Node.Get<Image>()!.Sprite, box.soundBtn.Node.Get<Image>()!.Sprite));
        Assert.Equal((false, false), (game.Root.UseProfile.OnMusic, box.Node.Active));
        Assert.Equal(["https://policy.test/"], game.Platform.OpenedUrls);
    }

    [Fact]
    public void Feedback_plays_while_time_stands_still_and_reuses_its_effects()
    {
        using var game = TestGame.AtHome();
        var feedback = game.Root.MoneyEffectController;
        var arrivals = 0;
        Time.Scale = 0;

        feedback.SpawnEffect_GoDestination(Vector3.Zero, GiftType.Gold, 5, () => arrivals++, Vector3.One);
        // Zero gets a plus sign, and a negative value keeps just its own minus.
        foreach (var (value, text) in new[] { (0, "+0"), (-3, "-3") })
        {
            feedback.SpawnEffect_FlyUp(Vector3.Zero, GiftType.None, value, Color.White);
            Assert.Contains(
                Scenes.FindAll<MoneyEffect>(), effect => effect.addValueTxt.Text == text && !effect.iconItem.Node.Active);
            Assert.Equal(3.3, game.RunUntil(() => Scenes.Find<MoneyEffect>() is null), tolerance: 0.1);
        }

        Assert.InRange(arrivals, 7, 9);
        // One effect for each arrival and one for the rising text. The second text takes up an
        // effect that has finished; a new one would make it arrivals + 2.
        Assert.Equal(arrivals + 1, Scenes.FindAll<MoneyEffect>(includeInactive: true).Count());
        Assert.Equal(
            (2, 2), (game.TimesLogged("childObj scale before: <0, 0, 0>"), game.TimesLogged("childObj scale after: <1, 1, 1>")));
    }
}
