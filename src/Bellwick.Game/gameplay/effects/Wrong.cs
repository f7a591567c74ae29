/*
 * Plays the sound and the haptic of a miss, shakes just above the given point and then parks far
 * away; IsUsing is true from Init until Park.
 */
namespace Bellwick.Game;

/// <summary>The mark that shakes for a moment where a tap missed.</summary>
public sealed class Wrong : Component
{
    const float Lift = 0.58f;
    const float ShakeSeconds = 0.5f;

    static readonly Vector3 Parked = new(1000, 1000, 0);
    static readonly Vector3 Shake = new(0.08f, 0, 0.08f);

    public bool IsUsing { get; private set; }

    public void Init(float x, float y)
    {
        GameController.Instance.MusicManager.PlayWrongSound();
        Buzz.Play(HapticPreset.Failure);
        IsUsing = true;

        var scale = LevelCamera.EffectScale;
        Node.LocalScale = new Vector3(scale);
        // The lift follows the zoom: 0.58 at a camera size of 10, 0.29 at 5.
        Node.Position = new Vector3(x, y + scale * Lift, 0);
        Node.PunchPosition(Shake, ShakeSeconds).WithEase(Ease.InBack).OnComplete(Park);
    }

    public void Park()
    {
        IsUsing = false;
        Node.Position = Parked;
    }
}
