namespace Bellwick.Game;

/// <summary>
/// For authoring: keeps together what is needed to try a sprite in a skeleton's slot. It does nothing in the game.
/// </summary>
public sealed class TestAnim : Component
{
    public string slotName { get; set; } = "";

    public SkeletonRenderer? skeleton { get; set; }

    public Sprite? sprite { get; set; }

    public void Attat() { }
}
