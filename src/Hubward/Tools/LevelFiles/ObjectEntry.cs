namespace Hubward.Tools;

/// <summary>A wall or a device placed on a ring.</summary>
/// <param name="Number">A teleporter's pair, or a switch's place in the order (0 for none).</param>
/// <param name="StartsOn">Whether a switch is on at the start.</param>
/// <param name="Radius">The reach of a grab area.</param>
public sealed record ObjectEntry(ObjectKind Kind, GridPoint At, int Number = 0, bool StartsOn = false, float Radius = 0)
{
    public bool IsWall => Kind <= ObjectKind.CrackedWall;

    /// <summary>Whether the object acts through a corner, and so brings a corner marker of its own.</summary>
    public bool NeedsCorner =>
        Kind is ObjectKind.Teleporter or ObjectKind.Switch or ObjectKind.Fire or ObjectKind.Pit or ObjectKind.Patrol;

    /// <summary>Whether the running level looks for the object among its special objects.</summary>
    public bool IsSpecial => Kind is not (ObjectKind.Patrol or ObjectKind.GrabArea);
}
