namespace Bellwick.Engine;

/// <summary>A bundle's description. Objects, components, sprites, pictures and materials refer to each other by index.</summary>
/// <param name="Materials">The name of each material's shader.</param>
sealed record Description(
    int Version, int Pictures, Description.SpriteEntry[] Sprites, string[] Materials, Description.AssetEntry[] Assets)
{
    public sealed record SpriteEntry(string Name, int Picture, float PixelsPerUnit, Vector2 Pivot);

    /// <param name="Objects">In tree order, so the root comes first and every parent before its children.</param>
    public sealed record AssetEntry(ObjectEntry[] Objects);

    public sealed record ObjectEntry(
        string Name, int Parent, bool Active, Vector3 Position, Vector3 Scale, float Angle, ComponentEntry[] Components);

    public sealed record ComponentEntry(string Kind, System.Text.Json.JsonElement Fields);
}
