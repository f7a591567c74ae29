/*
 * Turns one asset's description into live object trees. The constructor does the checks that need
 * no instance: the shape of the tree, the component kinds and their fields, which become recipes.
 * Build then runs those recipes for each copy. Components lie in one flat list in object order,
 * which kinds, fields and componentCounts share.
 */
namespace Bellwick.Engine;

/// <summary>The checked description of one asset, from which any number of copies can be built.</summary>
sealed class AssetPlan
{
    readonly Description.ObjectEntry[] entries;
    readonly int[] componentCounts;
    readonly Type[] kinds;
    readonly ValueReader.Recipe[][] fields;

    public AssetPlan(Description.AssetEntry asset, BundleKinds allowed, Sprite[] sprites, Material[] materials)
    {
        entries = asset.Objects;
        CheckTree();

        var components = entries.SelectMany(entry => entry.Components).ToArray();
        Require.That(components.Length <= BundleFormat.MostComponents, "An asset has too many components.");
        // Named throws for a kind outside the allowed list, so Build creates instances of listed
        // types only.
        kinds = Array.ConvertAll(components, component => allowed.Named(component.Kind));
        var reader = new ValueReader(sprites, materials, entries.Length, kinds);
        fields = [.. components.Select((component, index) => reader.Members(kinds[index], component.Fields))];

        // Only their number is needed from here on, and each would keep the whole JSON document in memory.
        componentCounts = Array.ConvertAll(entries, entry => entry.Components.Length);
        entries = Array.ConvertAll(entries, entry => entry with { Components = [] });
    }

    public string Name => entries[0].Name;

    /// <summary>A dormant copy whose components have checked their own rules, and whose source makes further copies.</summary>
    public Node BuildChecked()
    {
        var root = new Template(Build).Build();
        foreach (var component in root.GetInTree<ICheckable>(includeInactive: true))
            component.Check();
        return root;
    }

    void CheckTree()
    {
        Require.That(entries is [{ Parent: -1 }, ..], "An asset has no root.");
        var depths = new int[entries.Length];
        for (var i = 1; i < entries.Length; i++)
        {
            // The cast turns -1 into a huge number, so a second root fails here as well as a
            // parent at or after its child. Build relies on this order to find each parent already
            // made.
            Require.That((uint)entries[i].Parent < i, "An object comes before its parent.");
            depths[i] = depths[entries[i].Parent] + 1;
            Require.That(depths[i] <= BundleFormat.DeepestTree, "An asset's tree is too deep.");
        }
    }

    Node Build()
    {
        var objects = new Node[entries.Length];
        // All components exist before any is filled, as a field may refer to one that sits later
        // in the tree.
        var components = Array.ConvertAll(kinds, kind => (Component)Activator.CreateInstance(kind)!);
        var next = 0;
        foreach (var (index, entry) in entries.Index())
        {
            var node = objects[index] = new Node(entry.Name)
            {
                Active = entry.Active,
                LocalPosition = entry.Position,
                LocalScale = entry.Scale,
                LocalAngle = entry.Angle,
            };
            if (index > 0)
                objects[entry.Parent].AddChild(node);
            // With counts 2, 0, 1 the first object takes components 0 and 1, the second none and
            // the third component 2.
            for (var count = 0; count < componentCounts[index]; count++)
                node.Add(components[next++]);
        }

        // Filling waits until the tree is complete, because each recipe picks from the finished
        // objects and components.
        foreach (var (index, component) in components.Index())
            BundledType.Of(kinds[index]).Fill(component, Array.ConvertAll(fields[index], field => field(objects, components)));
        return objects[0];
    }
}
