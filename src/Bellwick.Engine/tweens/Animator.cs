namespace Bellwick.Engine;

/// <summary>Plays one of several states, each a set of tweens that a named trigger starts.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Func<Tween[]>> states = [];
    Tween[] playing = [];

    /// <summary>The trigger that was fired last.</summary>
    public string? State { get; private set; }

    /// <param name="enter">Sets the state's starting pose and starts its tweens.</param>
    public Animator On(string trigger, Func<Tween[]> enter)
    {
        states[trigger] = enter;
        return this;
    }

    /// <summary>Leaves the present state for the trigger's. An animator that is not running enters it once it is.</summary>
    public void SetTrigger(string trigger)
    {
        State = states.ContainsKey(trigger) ? trigger : throw new ArgumentException($"There is no trigger named {trigger}.");
        if (IsRunning)
            Enter(trigger);
    }

    protected override void OnEnable()
    {
        if (State is not null)
            Enter(State);
    }

    protected override void OnDisable()
    {
        Stop();
        State = null;
    }

    void Enter(string trigger)
    {
        Stop();
        playing = states[trigger]();
    }

    void Stop() => Array.ForEach(playing, static tween => tween.Kill());
}
