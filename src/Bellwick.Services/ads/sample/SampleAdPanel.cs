namespace Bellwick.Services;

/// <summary>The controls of a sample ad on screen. The screens supply one template for each format.</summary>
public sealed class SampleAdPanel : Component
{
    public SampleFormat Format { get; private set; }

    /// <summary>The ad's own rectangle.</summary>
    public RectNode Frame { get; set; } = null!;

    /// <summary>What counts as a click on the ad.</summary>
    public Button Creative { get; set; } = null!;

    public Button? CloseButton { get; set; }

    /// <summary>Says how a rewarded ad stands.</summary>
    public Label? Status { get; set; }

    public static string PathOf(SampleFormat format) => $"Ads/{format}";

    internal static SampleAdPanel Open(SampleFormat format)
    {
        var panel = Resources.Instantiate<SampleAdPanel>(PathOf(format));
        panel.Format = format;
        panel.Node.KeepAcrossScenes();
        return panel;
    }
}
