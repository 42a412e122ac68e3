/*
 * Carries a vector's three components as XML attributes; the implicit conversions let code assign
 * it to the engine's Vector3, or the reverse, without a cast.
 */
namespace Hubward.Level;

/// <summary>A vector as data files hold it.</summary>
public struct SerializableVector3(float x, float y, float z)
{
    [XmlAttr] public float x = x;
    [XmlAttr] public float y = y;
    [XmlAttr] public float z = z;

    public static implicit operator Vector3(SerializableVector3 value) => new(value.x, value.y, value.z);

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}]");
}
