/*
 * Keeps a pose as local position, rotation and scale, and derives the world matrix and world
 * rotation from them only when they are read. Setters, world ones included, end by writing local
 * values and calling MarkStale, which passes the mark down the branch; the next world read runs
 * Refresh, which brings the parents up to date first. Thus a transform that is up to date has no
 * stale parent, and MarkStale relies on this to stop early. Angles are remembered beside the
 * rotations.
 */
namespace Hubward.Platform.Scene;

/// <summary>Where an object is: its pose, relative to its parent and in the world.</summary>
public sealed partial class Transform : Entity
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // Angles are remembered as they were assigned, because reading them from a rotation loses precision.
    private Vector3? assignedLocalAngles;
    /// <summary>
    /// Kept with the rotation that the angles produced, so a later turn of this object or a parent
    /// outdates the pair without anyone clearing it.
    /// </summary>
    private (Vector3 Angles, Quaternion Rotation)? assignedWorldAngles;

    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public override SceneObject Object { get; }

    /// <summary>
    /// Set whenever the pose, or the pose of a parent, changes; only whoever watches it clears it. It starts set, for a new
    /// object has just been placed.
    /// </summary>
    public bool HasChanged { get; set; } = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.Normalised();
            // Remembered angles no longer describe the new rotation. LocalAngles therefore stores
            // its own angles after assigning LocalRotation; in the other order they would be wiped
            // here.
            assignedLocalAngles = null;
            MarkStale();
        }
    }

    public Vector3 LocalAngles
    {
        get => assignedLocalAngles ?? localRotation.ToAngles();
        set
        {
            var angles = Maths.Rotation.Wrap(value);
            LocalRotation = Maths.Rotation.FromAngles(angles);
            assignedLocalAngles = angles;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        // World rotation is parent * local, so the parent's inverse goes on the left to leave the
        // local part.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted() * value;
    }

    public Vector3 Angles
    {
        get
        {
            if (IsParentUnturned)
                return LocalAngles;
            return assignedWorldAngles is { } assigned && assigned.Rotation == Rotation ? assigned.Angles : Rotation.ToAngles();
        }
        set
        {
            if (IsParentUnturned)
            {
                LocalAngles = value;
                return;
            }

            Rotation = Maths.Rotation.FromAngles(value);
            // Rotation is read back, not reused from the line above, because the trip through the
            // local rotation can round it and the getter compares for exact equality.
            assignedWorldAngles = (Maths.Rotation.Wrap(value), Rotation);
        }
    }

    /// <summary>The scale along the object's own axes. A skew, which it cannot express, is lost.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(LocalToWorld.X.AsVector3(), Right),
        Vector3.Dot(LocalToWorld.Y.AsVector3(), Up),
        Vector3.Dot(LocalToWorld.Z.AsVector3(), Forward));

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    private bool IsParentUnturned => Parent is null || Parent.Rotation.IsIdentity;

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>
    /// Undoes the pose from the root downwards: parent first, then position, rotation and scale,
    /// the reverse of Refresh. With no parent or turn, position (10, 0, 0) and scale 2, the point
    /// (14, 0, 0) gives 4, then (2, 0, 0).
    /// </summary>
    public Vector3 PointToLocal(Vector3 point) =>
        localRotation.Inverted().Rotate((Parent?.PointToLocal(point) ?? point) - localPosition).SafeDivide(localScale);

    /// <summary>
    /// Only the rotation applies, so scale does not alter the direction's length.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted().Rotate(direction);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    /// <summary>Turns local +z towards a point, unless the object is at that point.</summary>
    public void LookAt(Vector3 point, Vector3 up)
    {
        if (!point.IsSame(Position))
            Rotation = Maths.Rotation.Look(point - Position, up);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Maths.Rotation.FromAngles(angles);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Maths.Rotation.Around(axis, degrees);
        Position = point + turn.Rotate(Position - point);
        // Multiplying on the left turns about world axes, whereas Rotate multiplies on the right
        // for the object's own.
        Rotation = turn * Rotation;
    }

    public override void DestroyNow() => Object.DestroyNow();

    internal void CopyLocalPose(Transform source)
    {
        (localPosition, localRotation, localScale) = (source.localPosition, source.localRotation, source.localScale);
        // The fields are written directly because the LocalRotation setter would drop these
        // angles.
        assignedLocalAngles = source.assignedLocalAngles;
        MarkStale();
    }

    private void MarkStale()
    {
        // Set before the early return, so a watcher that cleared it hears of a second change even
        // if no world value was read in between.
        HasChanged = true;
        if (isStale)
            return;

        isStale = true;
        foreach (var child in ChildList)
            child.MarkStale();
    }

    private void Refresh()
    {
        if (!isStale)
            return;

        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        // Set after scale and rotation are combined, so that neither affects the object's own
        // position.
        localToWorld.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            // The parent's field is current only because reading Parent.LocalToWorld above
            // refreshed it; keep that order.
            worldRotation = Parent.worldRotation * localRotation;
        }

        isStale = false;
    }
}
