namespace Bellwick.Game;

/// <summary>Names a control's sound. It listens and stays silent, as each handler plays its own click.</summary>
public sealed class PlaySoundOnClick : Component
{
    public AudioClip? sound { get; set; }

    public bool isEnableSoundToggle { get; set; } = true;

    protected override void OnCreate()
    {
        Node.Get<Button>()?.Clicked += static () => { };
        if (isEnableSoundToggle)
            Node.Get<Toggle>()?.ValueChanged += static _ => { };
    }
}
