namespace Bellwick.Game;

/// <summary>A self-localising text in small letters after a capital.</summary>
public sealed class UILocalizeFirstUpper : LocalizedText
{
    public override void OnLocalize()
    {
        if (ResolveKey())
            Value = Localization.Get(key).ToLower() is [var first, .. var rest] ? char.ToUpper(first) + rest : "";
    }
}
