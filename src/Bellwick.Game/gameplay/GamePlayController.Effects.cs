/*
 * Shows the short-lived effects of a level: wrong marks, trails and star bursts, each taken from
 * its own pool. StartLevel calls CreatePools; before that, wrong marks and trails are silently
 * skipped, while a star burst creates its pool on demand.
 */
namespace Bellwick.Game;

public sealed partial class GamePlayController
{
    const float BurstScale = 0.5f;
    const float BurstDepth = -1;

    public Template<Wrong> Wrong { get; set; } = null!;
    public Template<TrailParticle> TrailParticle { get; set; } = null!;

    /// <summary>The star burst, which deactivates itself when it is over.</summary>
    public Template<ParticleSystem> StarParticle { get; set; } = null!;

    public EffectPool<Wrong>? Wrongs { get; private set; }
    public EffectPool<TrailParticle>? TrailParticles { get; private set; }
    public EffectPool<ParticleSystem>? StarParticles { get; private set; }

    public Node? WrongPoll => Wrongs?.Holder;
    public Node? TrailParticlePoll => TrailParticles?.Holder;
    public Node? StarParticlePoll => StarParticles?.Holder;

    public void ShowWrong(Vector3 point) => Wrongs?.Take().Init(point.X, point.Y);

    /// <summary>
    /// Both ends are flattened to Z 0, so the trail stays in one plane whatever depth the callers'
    /// points have.
    /// </summary>
    public void ShowAndMoveTrail(Vector3 start, Vector3 end) =>
        TrailParticles?.Take().Init(start with { Z = 0 }, end with { Z = 0 });

    /// <summary>
    /// Place and scale are set before activation, so the burst does not appear where its last use
    /// left it. An EffectScale of 3 gives a scale of 1.5.
    /// </summary>
    public void ShowStartParticle(Vector2 point)
    {
        StarParticles ??= CreateBurstPool();
        var burst = StarParticles.Take().Node;
        burst.Position = point.WithZ(BurstDepth);
        burst.LocalScale = new Vector3(LevelCamera.EffectScale * BurstScale);
        burst.Active = true;
    }

    /// <summary>
    /// Wrong marks are judged free by IsUsing and put away by Park, whereas the other two pools go
    /// by whether the node is inactive.
    /// </summary>
    void CreatePools()
    {
        Wrongs = new("Wrong Poll", Wrong, isFree: mark => !mark.IsUsing, putAway: mark => mark.Park());
        TrailParticles = EffectPool<TrailParticle>.OfInactive("Trail paticle poll", TrailParticle);
        StarParticles = CreateBurstPool();
    }

    EffectPool<ParticleSystem> CreateBurstPool() => EffectPool<ParticleSystem>.OfInactive("StarParticlePoll", StarParticle);
}
