using System.Collections.Concurrent;
using System.Reflection;

namespace Bellwick.Engine;

/// <summary>What a bundle stores of a type: a component's marked properties, or all of a plain record's.</summary>
sealed class BundledType
{
    static readonly ConcurrentDictionary<Type, BundledType> known = [];

    readonly Type type;
    readonly ConstructorInfo? constructor;
    readonly int arguments;

    BundledType(Type type)
    {
        this.type = type;
        constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length);
        var parameters = constructor?.GetParameters().Select(parameter => parameter.Name).ToList() ?? [];
        arguments = parameters.Count;

        var isComponent = type.IsSubclassOf(typeof(Component));
        var nullability = new NullabilityInfoContext();
        Members =
        [
            .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => isComponent ? property.IsDefined(typeof(BundledAttribute)) : property.CanWrite)
                .OrderBy(property => (uint)parameters.IndexOf(property.Name))
                .ThenBy(property => property.Name, StringComparer.Ordinal)
                .Select(property =>
                    (property, !type.IsGenericType && nullability.Create(property).ReadState == NullabilityState.Nullable)),
        ];
    }

    /// <summary>Those that the constructor takes come first.</summary>
    public (PropertyInfo Property, bool MayBeNull)[] Members { get; }

    public static BundledType Of(Type type) => known.GetOrAdd(type, static type => new BundledType(type));

    /// <summary>The type of a list's or an array's items, or null for any other type.</summary>
    public static Type? ItemOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    /// <summary>Whether a value of the type is a component elsewhere in the tree.</summary>
    public static bool IsReference(Type type) => type.IsInterface || type.IsSubclassOf(typeof(Component));

    public object Create(object?[] values) =>
        Fill(arguments == 0 ? Activator.CreateInstance(type)! : constructor!.Invoke(values[..arguments]), values);

    public object Fill(object target, object?[] values)
    {
        for (var i = arguments; i < values.Length; i++)
            Members[i].Property.SetValue(target, values[i]);
        return target;
    }
}
