/*
 * Builds the node trees of the game's templates and scenes and uses reflection to find component
 * properties that are null although declared non-nullable. The test walks inactive nodes as well
 * and gathers the gaps by name, so one run reports them all. PartsOf decides from type, setter and
 * nullable annotations which properties count.
 */
using System.Reflection;

namespace Bellwick.Game.Tests;

public class WiringTests
{
    static readonly GameDefinition Game = Screens.BellwickGame.Define(new Settings());

    // The rules declare the parts that a screen hands them as non-nullable, so a part that a template forgets would only
    // show as a NullReferenceException at the first tap.
    [Fact]
    public void Every_template_and_scene_hands_its_components_all_their_parts()
    {
        using var game = TestGame.AtHome();
        // A template builds one root and a scene several, so the single root is wrapped to give
        // both the same shape. The query is lazy: each tree is built only when the loop reaches
        // it, while the TestGame is alive.
        var trees = Game.Templates.Select(pair => (pair.Key, Trees: (IEnumerable<Node>)[pair.Value()]))
            .Concat(Game.Scenes.Select(pair => (pair.Key, Trees: pair.Value())));
        var nullability = new NullabilityInfoContext();
        var checkedParts = 0;
        List<string> missing = [];

        foreach (var (name, roots) in trees)
        {
            foreach (var component in roots.SelectMany(root => root.GetInTree<Component>(includeInactive: true)))
            {
                foreach (var part in PartsOf(component.GetType(), nullability))
                {
                    checkedParts++;
                    if (part.GetValue(component) is null)
                        missing.Add($"{name}: {component.GetType().Name}.{part.Name}");
                }
            }
        }

        Assert.Empty(missing);
        // Without this floor, a filter in PartsOf that matched nothing would leave the list empty
        // and let the test pass.
        Assert.True(checkedParts > 200, $"Only {checkedParts} parts were found, so the probe has lost its way.");
    }

    /// <summary>
    /// A property declared as nullable is left out, since null is a proper value there. Indexers
    /// are left out because GetValue is called without index arguments.
    /// </summary>
    static IEnumerable<PropertyInfo> PartsOf(Type type, NullabilityInfoContext nullability) =>
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
        where property.DeclaringType?.Assembly == typeof(GameController).Assembly
        where property is { CanWrite: true, SetMethod.IsPublic: true } && !property.PropertyType.IsValueType
        where property.GetIndexParameters().Length == 0
        where nullability.Create(property).WriteState == NullabilityState.NotNull
        select property;
}
