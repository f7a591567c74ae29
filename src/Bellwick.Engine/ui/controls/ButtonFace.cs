namespace Bellwick.Engine;

/// <summary>Shows a button's answer to the pointer on another part, its <see cref="Button.Face"/>.</summary>
sealed class ButtonFace(Button button) : Component
{
    internal override void Adjust(ref Branch branch)
    {
        if (button is { IsRunning: true, Face: var face } && face == Node)
            button.Answer(ref branch);
    }
}
