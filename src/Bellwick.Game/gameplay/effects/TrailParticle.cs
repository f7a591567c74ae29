/*
 * Flies from start to end and then switches its node off, the state that EffectPool.OfInactive
 * takes as free for reuse.
 */
namespace Bellwick.Game;

/// <summary>The sparkles that follow a found object to the tray.</summary>
public sealed class TrailParticle : Component
{
    const float Scale = 0.5f;
    const float FlightSeconds = 0.8f;

    public ParticleSystem[] ParticleSystems { get; set; } = [];

    public void Init(Vector3 start, Vector3 end)
    {
        // At a camera size of 5 EffectScale is 0.5, so each system gets a scale of 0.25.
        foreach (var system in ParticleSystems)
            system.Node.LocalScale = new Vector3(LevelCamera.EffectScale * Scale);

        Node.Position = start;
        Node.Active = true;
        Node.TweenMove(end, FlightSeconds).WithEase(Ease.InOutQuad).OnComplete(() => Node.Active = false);
    }
}
