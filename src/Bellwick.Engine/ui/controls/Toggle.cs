/*
 * Flips its state on every click, raising ValueChanged only for a real change.
 */
namespace Bellwick.Engine;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored before the event, so that handlers already read the new state.
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
