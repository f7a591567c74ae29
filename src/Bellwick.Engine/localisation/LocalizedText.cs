namespace Bellwick.Engine;

/// <summary>Writes the text of a key into the label on its object, on its first frame and on each later activation.</summary>
public class LocalizedText : LocalizeBehaviour
{
    public string key = "";

    bool hasStarted;

    /// <summary>Writes into the label on this object, if there is one.</summary>
    public string Value
    {
        set => Node.Get<Label>()?.Text = value;
    }

    public override void OnLocalize()
    {
        if (ResolveKey())
            Value = Localization.Get(key);
    }

    /// <summary>Lets the label's own text serve as the key if there is none, and tells whether there is one now.</summary>
    protected bool ResolveKey()
    {
        if (string.IsNullOrEmpty(key))
            key = Node.Get<Label>()?.Text ?? "";
        return key.Length > 0;
    }

    protected override void OnEnable()
    {
        if (hasStarted)
            OnLocalize();
    }

    protected override void OnFirstFrame()
    {
        hasStarted = true;
        OnLocalize();
    }
}
