namespace Bellwick.Engine;

public partial class Node
{
    public virtual Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>A turn about any axis; it is drawn as seen from the front.</summary>
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    /// <summary>The turn in the plane of the screen, in degrees anticlockwise.</summary>
    public float LocalAngle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    /// <summary>The place in the world; under an overlay canvas, on the screen.</summary>
    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, Depth);
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Matrix3x2.Invert(Parent.LocalToWorld, out var worldToParent))
                LocalPosition = new Vector3(Vector2.Transform(value.XY(), worldToParent), value.Z - Parent.Depth);
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public virtual Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix3x2 LocalToParent => LocalToParentAt(LocalPosition.XY());

    internal float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>False when the object is scaled to nothing, so that no point lies inside it.</summary>
    public bool TryToLocal(Vector2 world, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(LocalToWorld, out var worldToLocal);
        local = Vector2.Transform(world, worldToLocal);
        return invertible;
    }

    internal Matrix3x2 LocalToParentAt(Vector2 position)
    {
        var scale = LocalScale;
        var q = LocalRotation;
        return new Matrix3x2(
            scale.X * (1 - 2 * (q.Y * q.Y + q.Z * q.Z)), scale.X * 2 * (q.X * q.Y + q.Z * q.W),
            scale.Y * 2 * (q.X * q.Y - q.Z * q.W), scale.Y * (1 - 2 * (q.X * q.X + q.Z * q.Z)),
            position.X, position.Y);
    }
}
