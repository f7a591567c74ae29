using System.Xml.Linq;

namespace Bellwick.ContentBuilder;

/// <summary>Composes people from the parts in assets/figures; docs/people.md describes the options.</summary>
sealed class FigureKit(string assetsFolder)
{
    readonly Dictionary<string, XElement[]> drawers = Directory.GetFiles(Path.Combine(assetsFolder, "figures"), "*.svg")
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file), ReadSymbols);

    /// <summary>Draws one posed person as a symbol whose top-level groups are its bones, back to front.</summary>
    /// <exception cref="ArgumentException">An option or its value is unknown; the message lists the choices.</exception>
    public XElement Draw(IReadOnlyDictionary<string, string> options) => new Figure(new Outfit(drawers, options)).Draw();

    static XElement[] ReadSymbols(string file) => [.. XDocument.Load(file).Descendants(SvgPicture.Namespace + "symbol")];
}
