namespace Bellwick.Game;

/// <summary>For authoring: passes a bone's name on to the follower on the same object.</summary>
public sealed class FindBone : Component
{
    public string boneName { get; set; } = "";

    public BoneFollower? _boneFollower { get; private set; }

    /// <summary>For a tool to call when it has changed the name.</summary>
    public void Validate()
    {
        _boneFollower = Node.Get<BoneFollower>();
        _boneFollower?.BoneName = boneName;
    }
}
