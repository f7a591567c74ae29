namespace Bellwick.Engine;

/// <summary>Fades, disables or lets input through a whole branch of the interface.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    internal override void Adjust(ref Branch branch) => branch.Look = branch.Look.Faded(Alpha);

    internal static bool Allows(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && Allows(node.Parent));
}
