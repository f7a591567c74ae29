/*
 * Writes the label when enabled and again on the first frame; setting the key or number later
 * changes nothing until the next enable.
 */
namespace Bellwick.Game;

/// <summary>Shows a localised text followed by a number.</summary>
public sealed class UILocalizeWithNumber : Component
{
    public Label txtText { get; set; } = null!;

    public string key { get; set; } = "";

    public int number { get; set; }

    protected override void OnEnable() => Write();

    protected override void OnFirstFrame() => Write();

    void Write() => txtText.Text = $"{Localization.Get(key)} {number}";
}
