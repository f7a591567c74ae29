namespace Bellwick.Game;

/// <summary>Holds back an audio ad's unmute button for its first seconds.</summary>
public sealed class UnmuteUI : Component
{
    const float DelaySeconds = 3;

    public Node UnmuteButton { get; set; } = null!;

    protected override void OnEnable()
    {
        UnmuteButton.Active = false;
        StartRoutine(Helper.StartAction(() => UnmuteButton.Active = true, DelaySeconds));
    }
}
