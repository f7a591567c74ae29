/*
 * Tests three ways of passing work and messages around: the EventDispatcher bus, the GameUtils
 * router, which goes by the type of the message, and the jobs of SubThreadController. The first
 * two tests change the handlers while a message is being delivered and then compare what was
 * heard, in order. The router test needs a real scene, because a reload has to clear its handlers;
 * the others do with a HeadlessGame.
 */
using R3;

namespace Bellwick.Game.Tests;

public class MessagingTests
{
    [Fact]
    public void The_bus_runs_the_chain_as_it_stood_when_the_post_began()
    {
        using var game = new HeadlessGame();
        var bus = EventDispatcher.Instance;
        var heard = "";
        bus.RegisterListener(EventID.GOLD, Once);
        bus.RegisterListener(EventID.GOLD, Twice);
        bus.RegisterListener(EventID.GOLD, Twice);

        // Setting Gold posts the event even when the value stays the same. The first post runs all
        // three listeners, giving "abb", though Once and one Twice remove themselves on the way.
        // The second runs the remaining Twice, giving "abbb". The third finds an empty chain and
        // drops the key, and the fourth finds no key, hence the two log lines.
        for (var posts = 0; posts < 4; posts++)
            GameData.Gold = 0;

        Assert.Equal("abbb", heard);
        Assert.Equal(
            ["PostEvent GOLDbut no listener remain, Remove this key", "No listeners for this event : GOLD"],
            game.Platform.Messages(LogLevel.Info));

        void Once(object? _)
        {
            heard += "a";
            bus.RemoveListener(EventID.GOLD, Once);
        }

        void Twice(object? _)
        {
            heard += "b";
            if (heard.Length > 2)
                bus.RemoveListener(EventID.GOLD, Twice);
        }
    }

    [Fact]
    public void The_router_defers_removals_stops_at_a_failure_and_forgets_everything_with_the_scene()
    {
        using var game = TestGame.AtHome();
        List<object> heard = [];
        Action<string> text = heard.Add;
        var numbers = GameUtils.AsObservable<int>().Subscribe(number => heard.Add(number));
        GameUtils.AddHandler<string>(_ => GameUtils.RemoveHandler(text));
        GameUtils.AddHandler(text);
        GameUtils.AddHandler(text);
        GameUtils.AddHandler<string>(_ => numbers.Dispose());
        GameUtils.AddHandler<bool>(_ => throw new InvalidOperationException());
        GameUtils.AddHandler<bool>(flag => heard.Add(flag));
        GameUtils.AddHandler<char>(letter => heard.Add(letter));
        ServiceFactory.Instance.RegisterSingleton<List<int>>();
        Assert.Same(ServiceFactory.Instance.Resolve<List<int>>(), ServiceFactory.Instance.Resolve<List<int>>(onlyExisting: true));

        // "first" is still heard although a handler before it removes the listener, and only once
        // although it was added twice. By then the number subscription is disposed too, so 2 goes
        // unheard. For true, the exception stops the second handler.
        Array.ForEach<object>([1, "first", "second", 2, true], GameUtils.RaiseMessage);
        game.ReloadHome();
        GameUtils.RaiseMessage('c');

        Assert.Equal([1, "first"], heard);
        Assert.Equal(1, game.TimesLogged("Exception while raising message True: "));
        Assert.Null(ServiceFactory.Instance.Resolve<List<int>>());
    }

    [Fact]
    public void A_job_that_fails_ends_only_itself_and_its_routine_goes_on()
    {
        using var game = new HeadlessGame();
        SubThreadController.Init();
        var isBack = false;

        var plain = SubThreadController.RunOnSubThread(() => throw new IOException("Plain"));
        var routine = EventDispatcher.Instance.StartRoutine(SubThreadController.RunOnSubThreadCoroutine(() =>
        {
            // Queued before the job fails, this must still run, and on the main thread.
            SubThreadController.RunOnMainThread(() => isBack = MainThread.IsCurrent);
            throw new IOException("Awaited");
        }));
        game.RunUntil(() => routine.IsDone && plain.IsCompleted && isBack);

        // Just the failure of the awaited job is logged; the plain one must add no entry.
        Assert.Contains("Awaited", Assert.Single(game.Platform.Logged).Message);
    }
}
