namespace Hubward.Platform.Physics;

/// <summary>A collision as one of its two sides sees it. The normal points away from the other side.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal)
{
    /// <summary>The object of the other side's body or, where it has none, of its collider.</summary>
    public SceneObject OtherObject => Other.Body?.Object ?? Other.Object;
}
