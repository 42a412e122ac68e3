namespace Hubward.Tools;

/// <summary>The catalogue that a level is built from. The conversion decides where things go; this supplies the things.</summary>
public interface ILevelParts
{
    /// <summary>The touchable part of a start point. Its root carries a <see cref="PathStartPointCollisionMesh"/>.</summary>
    Template StartPoint { get; }

    /// <summary>The wheels for a grid's rings. Its root carries a <see cref="LevelContainer"/>.</summary>
    Template Wheels(LevelGrid grid);

    Template Ball(EBallType type);

    /// <summary>A draft that carries a <see cref="PathScript"/> and its line, but no points yet.</summary>
    SceneObject PathPiece(PathType type, bool startsOpen);

    /// <summary>A draft whose origin belongs on the path, with +x along it and -z up.</summary>
    SceneObject Device(ObjectEntry entry);

    /// <summary>Gives the finished level its stones, path beds and props.</summary>
    void Dress(LevelScript level, IReadOnlyList<RingLayout> rings);
}
