namespace Bellwick.Engine;

/// <summary>A set of attachments. What a skeleton's skins lack, it takes from the one named <see cref="Default"/>.</summary>
public sealed record Skin(string Name, Attachment[] Attachments)
{
    public const string Default = "default";
}
