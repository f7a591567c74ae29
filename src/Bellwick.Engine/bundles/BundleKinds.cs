namespace Bellwick.Engine;

/// <summary>The fixed list of component kinds that a bundle may name: the engine's own and those of the game.</summary>
public sealed class BundleKinds(params Type[] gameKinds)
{
    static readonly Type[] EngineKinds =
    [
        typeof(SpriteRenderer), typeof(SkeletonRenderer), typeof(BoneFollower), typeof(ParticleSystem),
        typeof(CircleCollider), typeof(BoxCollider),
    ];

    readonly Dictionary<string, Type> kinds = EngineKinds.Concat(gameKinds).ToDictionary(kind => kind.Name);

    internal Type Named(string name) =>
        kinds.GetValueOrDefault(name) ?? throw new InvalidDataException($"A bundle cannot hold a {name}.");
}
