/*
 * Walks a value's bundled members by its runtime type: Members asks Write for each, and Write
 * calls back for nested records and list items. Sprites and materials become indexes into lists
 * that grow as they turn up, so those lists are complete only after the last value is written.
 * Nodes and components are looked up in Objects, which must be set first.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bellwick.Engine;

/// <summary>Turns values into JSON, collecting the sprites and materials that they refer to.</summary>
sealed class ValueWriter
{
    public List<Sprite> Sprites { get; } = [];

    public List<Material> Materials { get; } = [];

    /// <summary>The tree being written.</summary>
    public List<Node> Objects { get; set; } = [];

    public static int IndexIn<T>(List<T> items, T item)
    {
        if (!items.Contains(item))
            items.Add(item);
        return items.IndexOf(item);
    }

    public JsonObject Members(object value) => new(BundledType.Of(value.GetType()).Members
        .Select(member => KeyValuePair.Create(member.Property.Name, Write(member.Property.GetValue(value)))));

    /// <summary>
    /// The first matching arm wins, so text must come before IEnumerable, which a string also is. A
    /// component's index counts across the tree: after a first node with 2 components, the next
    /// node's first is 2.
    /// </summary>
    JsonNode? Write(object? value) => value switch
    {
        null => null,
        bool flag => flag,
        int number => number,
        float number => number,
        string text => text,
        Enum choice => choice.ToString(),
        Vector2 point => new JsonArray(point.X, point.Y),
        Vector3 point => new JsonArray(point.X, point.Y, point.Z),
        JsonElement json => JsonObject.Create(json),
        Sprite sprite => IndexIn(Sprites, sprite),
        Material material => IndexIn(Materials, material),
        Node node => Within(Objects, node),
        Component component => Within([.. Objects.SelectMany(node => node.Components)], component),
        IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(Write)]),
        _ => Members(value),
    };

    static int Within<T>(List<T> tree, T item) =>
        tree.Contains(item) ? tree.IndexOf(item) : throw new InvalidDataException($"{item} lies outside the bundled tree.");
}
