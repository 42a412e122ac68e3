namespace Hubward.Tools;

/// <summary>What a level file can place on a ring, besides decorations. The walls come first.</summary>
public enum ObjectKind
{
    Wall,
    BigWall,
    IceWall,
    SolidWall,
    CrackedWall,
    Barrel,
    Teleporter,
    Switch,
    Fire,
    Pit,
    Patrol,
    GrabArea,
}
