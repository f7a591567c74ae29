namespace Bellwick.Engine;

/// <summary>Marks a property of a component that a bundle stores. Downloaded data can set no other.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class BundledAttribute : Attribute;
