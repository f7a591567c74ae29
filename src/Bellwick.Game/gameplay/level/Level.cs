namespace Bellwick.Game;

/// <summary>The root of a level template: its picture, the objects hidden in it and the skeletons that react to them.</summary>
public sealed partial class Level : Component, ICheckable
{
    const float SmallestColliderRadius = 0.8f;

    int levelIndex;
    PlayMode playMode;

    public int LevelIndex { get => levelIndex; set => levelIndex = value; }

    [Bundled] public PlayMode PlayMode { get => playMode; set => playMode = value; }

    /// <summary>The objects to find, in tray order.</summary>
    [Bundled] public PieceInfoLevel[] PieceInfoLevel { get; set; } = [];

    [Bundled] public List<AnimLevel> AnimLevels { get; set; } = [];

    [Bundled] public AnimActiveInfo[] AnimActiveInfos { get; set; } = [];

    /// <summary>The background that bounds the camera; the largest one is taken when this is left empty.</summary>
    [Bundled] public SpriteRenderer? renderBackgroundBigSize { get; set; }

    /// <summary>The corners of the area that bounds the camera.</summary>
    public (Vector2 BottomLeft, Vector2 TopRight) GetPosClampLeftRight()
    {
        if (renderBackgroundBigSize is not { Sprite: { } sprite, Node: var background })
            return default;

        // The world position is transformed once more, so backgrounds belong at the origin.
        var centre = background.Position.XY();
        return (background.TransformPoint(centre - sprite.Size / 2), background.TransformPoint(centre + sprite.Size / 2));
    }

    /// <summary>For authoring: numbers every entry and its object by the entry's place.</summary>
    public void ResetID()
    {
        foreach (var (index, entry) in PieceInfoLevel.Index())
            entry.ID = entry.GoalSticker.ID = index;
    }

    /// <summary>For authoring: makes every hidden object large enough to tap.</summary>
    public void SetSizeColider()
    {
        foreach (var entry in PieceInfoLevel)
        {
            if (entry.GoalSticker.Node.Get<CircleCollider>() is { } collider)
                collider.Radius = Math.Max(collider.Radius, SmallestColliderRadius);
        }
    }

    /// <summary>Chooses the background afresh, whether its name starts with a capital or not.</summary>
    public void LoadBackground() => renderBackgroundBigSize = LargestNamed("ackground") ?? renderBackgroundBigSize;

    public void Check()
    {
        Require.That(PieceInfoLevel.Length > 0, "The level has nothing to find.");
        foreach (var (index, entry) in PieceInfoLevel.Index())
        {
            Require.That(entry.ID == index && entry.GoalSticker.ID == index, $"Object {index} has another id.");
            Require.That(entry.SpriteSize is { X: >= 1, Y: >= 1 }, $"Object {index} has no size.");
            Require.That(entry.GoalSticker.Node.Get<CircleCollider>() is not null, $"Object {index} cannot be tapped.");
        }
    }

    protected override void OnCreate() => renderBackgroundBigSize ??= LargestNamed("background");

    SpriteRenderer? LargestNamed(string part) => Node.GetInTree<SpriteRenderer>()
        .Where(renderer => renderer.Sprite is not null && renderer.Node.Name.Contains(part, StringComparison.Ordinal))
        .MaxBy(renderer => renderer.Sprite!.Size.X * renderer.Sprite.Size.Y);
}
