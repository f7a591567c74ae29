/*
 * Records the order in which the engine calls a component, for tests that compare the diary with
 * an expected list. Every callback goes through Note, and probes given the same list interleave
 * their entries in it.
 */
namespace Bellwick.Engine.Tests;

/// <summary>Writes each of its callbacks into a diary, and runs a test's own code in any of them.</summary>
sealed class Probe(List<string> diary, string name = "") : Component, IColliderHandler
{
    /// <summary>
    /// Keyed by the callback's word alone, without the probe's name; a key that matches no word
    /// never runs.
    /// </summary>
    public Dictionary<string, Action> On { get; } = [];

    public void OnPress() => Note("press");

    public void OnRelease() => Note("release");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLayout() => Note("layout");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    void Note(string callback)
    {
        // The entry is written before the action runs, so callbacks the action sets off are listed
        // after it.
        diary.Add($"{name} {callback}".Trim());
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
