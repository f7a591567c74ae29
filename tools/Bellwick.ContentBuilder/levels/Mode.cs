namespace Bellwick.ContentBuilder;

/// <summary>The folders of assets/levels; the first six in the order of their packs.</summary>
enum Mode
{
    Normal,
    Story,
    Clean,
    Color,
    Animal,
    Trend,
    Event,
}
