namespace Bellwick.Engine;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.Active = value;
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnCreate() => Mark?.Active = IsOn;

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
