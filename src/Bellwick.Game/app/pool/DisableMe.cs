namespace Bellwick.Game;

/// <summary>Switches its object off a while after each activation.</summary>
public sealed class DisableMe : Component
{
    /// <summary>Seconds of game time.</summary>
    public float time { get; set; }

    /// <summary>The object goes back to <see cref="SimplePool"/> rather than merely being deactivated.</summary>
    public bool isPool { get; set; }

    protected override void OnEnable() => StartRoutine(Helper.StartAction(SwitchOff, time));

    void SwitchOff()
    {
        if (isPool)
            SimplePool.Despawn(Node);
        else
            Node.Active = false;
    }
}
