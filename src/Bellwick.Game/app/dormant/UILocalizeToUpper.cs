namespace Bellwick.Game;

/// <summary>A self-localising text in capitals.</summary>
public sealed class UILocalizeToUpper : LocalizedText
{
    public override void OnLocalize()
    {
        if (ResolveKey())
            Value = Localization.Get(key).ToUpper();
    }
}
