/*
 * Splits the making of bundled values in two: reading checks the JSON up front, and the recipes it
 * returns can then run for copy after copy. Members finds each bundled property and hands its JSON
 * to Read, which tries plain values, then references, then lists, and last nested records, which
 * go through Members again. Sprites and materials are resolved while reading, but nodes and
 * components stay indexes until a recipe is given the copy's arrays.
 */
using System.Collections;
using System.Text.Json;

namespace Bellwick.Engine;

/// <summary>
/// Checks JSON against the type that the code expects there, and turns it into a recipe for the value. The data never
/// chooses a type.
/// </summary>
/// <param name="kinds">The kinds of the tree's components, in order.</param>
sealed class ValueReader(Sprite[] sprites, Material[] materials, int objects, Type[] kinds)
{
    /// <summary>Makes a value for one copy of a tree, given that copy's objects and components.</summary>
    public delegate object? Recipe(Node[] objects, Component[] components);

    /// <summary>Reads a value that refers to nothing.</summary>
    public static T Read<T>(JsonElement json) => (T)new ValueReader([], [], 0, []).Read(typeof(T), json)([], [])!;

    public Recipe[] Members(Type type, JsonElement json) => Array.ConvertAll(BundledType.Of(type).Members, member =>
    {
        var name = member.Property.Name;
        // The kind is tested first because TryGetProperty throws an InvalidOperationException on
        // anything but an object. A member that may be null must still be present, with null
        // written out.
        if (json.ValueKind != JsonValueKind.Object || !json.TryGetProperty(name, out var value))
            throw new InvalidDataException($"A {type.Name} has no {name}.");

        return member.MayBeNull && value.ValueKind == JsonValueKind.Null
            ? Constant(null)
            : Read(member.Property.PropertyType, value);
    });

    static Recipe Constant(object? value) => (_, _) => value;

    Recipe Read(Type type, JsonElement json)
    {
        // Plain gives null only for a type that it does not handle, so a boxed false or 0 still
        // counts as a value here.
        if (Plain(type, json) is { } value)
            return Constant(value);
        if (type == typeof(Node) || BundledType.IsReference(type))
            return Reference(type, json);
        if (BundledType.ItemOf(type) is { } item)
            return Items(type, item, json);

        var bundled = BundledType.Of(type);
        var members = Members(type, json);
        // Each run makes a new record from its members' values, in the order of Members. A rig's
        // recipe runs at once with empty arrays, so a rig must hold no references to nodes or
        // components.
        Recipe record = (objects, components) => bundled.Create(Array.ConvertAll(members, member => member(objects, components)));
        if (type != typeof(SkeletonData))
            return record;

        // A rig never changes, so every copy of the tree shares it.
        var rig = (SkeletonData)record([], [])!;
        rig.Check();
        return Constant(rig);
    }

    object? Plain(Type type, JsonElement json) => type switch
    {
        _ when type == typeof(bool) => Flag(json),
        _ when type == typeof(int) => Whole(json),
        _ when type == typeof(float) => Number(json),
        _ when type == typeof(string) => Text(json),
        _ when type == typeof(Vector2) => new Vector2(Numbers(json, 2)),
        _ when type == typeof(Vector3) => new Vector3(Numbers(json, 3)),
        _ when type == typeof(Sprite) => sprites[Index(json, sprites.Length)],
        _ when type == typeof(Material) => materials[Index(json, materials.Length)],
        _ when type == typeof(JsonElement) => json,
        { IsEnum: true } => Enum.IsDefined(type, Text(json)) ? Enum.Parse(type, Text(json)) : throw Bad(type),
        _ => null,
    };

    Recipe Reference(Type type, JsonElement json)
    {
        var index = Index(json, type == typeof(Node) ? objects : kinds.Length);
        if (type == typeof(Node))
            return (objects, _) => objects[index];

        // The type is checked against kinds now but the component is taken from the copy later, so
        // a copy must list its components in the order of kinds.
        return kinds[index].IsAssignableTo(type) ? (_, components) => components[index] : throw Bad(type);
    }

    Recipe Items(Type type, Type item, JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() > BundleFormat.MostItems)
            throw Bad(type);

        // ToArray reads the elements now; left lazy, a bad one would surface only when a copy is
        // made.
        var recipes = json.EnumerateArray().Select(element => Read(item, element)).ToArray();
        return (objects, components) =>
        {
            IList array = Array.CreateInstance(item, recipes.Length);
            for (var i = 0; i < recipes.Length; i++)
                array[i] = recipes[i](objects, components);
            // The array is new on each run, so copies do not share it; other list types are built
            // by a constructor that takes it.
            return type.IsArray ? array : Activator.CreateInstance(type, [array]);
        };
    }

    static bool Flag(JsonElement json) =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : throw Bad(typeof(bool));

    static int Whole(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var number) ? number : throw Bad(typeof(int));

    /// <summary>
    /// The cast turns a negative number into a huge one, so one comparison checks both ends: -1
    /// becomes 4294967295 and is refused, and a count of 3 lets through 0, 1 and 2. A count of 0
    /// refuses every index.
    /// </summary>
    static int Index(JsonElement json, int count) => (uint)Whole(json) < count ? Whole(json) : throw Bad(typeof(Index));

    static float Number(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out var number)
        && Math.Abs(number) <= BundleFormat.LargestNumber
            ? number
            : throw Bad(typeof(float));

    static float[] Numbers(JsonElement json, int count) =>
        json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == count
            ? [.. json.EnumerateArray().Select(Number)]
            : throw Bad(typeof(float[]));

    static string Text(JsonElement json) =>
        json.ValueKind == JsonValueKind.String && json.GetString() is { Length: <= BundleFormat.LongestText } text
            ? text
            : throw Bad(typeof(string));

    static InvalidDataException Bad(Type expected) => new($"The bundle holds a value that is no valid {expected.Name}.");
}
