namespace Bellwick.Game;

/// <summary>A hidden object. Its own object also carries a circle collider and its renderer.</summary>
public sealed partial class GoalSticker : Component
{
    [Bundled] public int ID { get; set; }

    /// <summary>A skeleton draws the object as well, and reacts when it is found.</summary>
    [Bundled] public bool IsGoalStickerInAnim { get; set; }

    [Bundled] public SpriteRenderer Renderer { get; set; } = null!;

    /// <summary>The picture that flies to the tray; when it is set, a copy of the object stays behind.</summary>
    [Bundled] public Sprite? spriteSuccess { get; set; }

    /// <summary>The copy that stays and the tray's icon show <see cref="spriteSuccess"/> too.</summary>
    [Bundled] public bool isSpecial { get; set; }

    [Bundled] public Node? Target { get; set; }

    public Vector2 SpriteSize { get; set; }

    /// <summary>Told the id of the object when it is found, and whether a skeleton draws it.</summary>
    public Action<int, bool>? SetTapGoalIsTrue { get; set; }

    /// <summary>Told the id of the object when a press on it is released.</summary>
    public Action<int>? CheckTap { get; set; }

    /// <summary>True once the object has been found.</summary>
    public bool IsActive { get; private set; }

    public bool IsMouseDowned { get; private set; }
}
