namespace Hubward.Tools;

/// <summary>What the world editor shows of a map, made by the content as the game's map would show it.</summary>
public interface IWorldMapLook
{
    int WorldCount { get; }

    /// <summary>How far a node's face stands above its place.</summary>
    float NodeLift { get; }

    /// <summary>The world's ground with the trails that its paths lay on it.</summary>
    Mesh Ground(int worldNumber, MapFile map);

    /// <summary>The point that a place of the map file stands for.</summary>
    Vector3 PointOf(int worldNumber, MapFile map, float[] place);

    /// <summary>The map's scenery, fixed while it is edited.</summary>
    SceneObject Scenery(int worldNumber, MapFile map);

    /// <summary>A level node with a collider to pick it by, and a <see cref="PEWorldLevelDescription"/>.</summary>
    SceneObject Node();

    /// <summary>A marker of a place that a path passes, with a collider to pick it by.</summary>
    SceneObject Waypoint();

    SceneObject Trail();

    /// <summary>The gradients of the world's sky on the map, with the top colour of each first.</summary>
    CLevelColors Colours(int worldNumber);
}
