namespace Bellwick.Engine;

/// <summary>Keeps its object at the place and the angle of a bone.</summary>
public sealed class BoneFollower : Component
{
    [Bundled] public ISkeletonView? View { get; set; }

    [Bundled] public string BoneName { get; set; } = "";

    protected override void OnLayout()
    {
        if (View?.Skeleton.FindBone(BoneName) is not { } bone)
            return;

        var toWorld = bone.ToSkeleton * View.Node.LocalToWorld;
        Node.Position = toWorld.Translation.WithZ(Node.Position.Z);
        Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(toWorld.M12, toWorld.M11));
    }
}
