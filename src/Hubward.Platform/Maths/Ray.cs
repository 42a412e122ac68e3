/*
 * Normalises the direction once, so PointAt takes true distances; a near-zero direction keeps it
 * at Origin.
 */
namespace Hubward.Platform.Maths;

/// <summary>A half-line with a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalised();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
