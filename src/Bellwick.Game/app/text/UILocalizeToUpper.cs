namespace Bellwick.Game;

/// <summary>A self-localising text in capitals.</summary>
public sealed class UILocalizeToUpper : UILocalize
{
    public override void OnLocalize()
    {
        if (ResolveKey())
            Value = Localization.Get(key).ToUpper();
    }
}
