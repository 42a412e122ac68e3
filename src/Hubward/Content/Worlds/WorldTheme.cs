using System.Runtime.CompilerServices;

namespace Hubward.Content;

/// <summary>Everything that one world's arrangements are made from.</summary>
public abstract class WorldTheme
{
    public const int Landmarks = 3;

    public abstract Shelf Shelf { get; }

    public abstract Masonry Masonry { get; }
    public abstract Skyline Skyline { get; }

    /// <summary>The two times of day that normal levels alternate between.</summary>
    public abstract Mood[] Moods { get; }

    public abstract Mood BonusMood { get; }
    public abstract Template Particles { get; }

    /// <summary>Whether the islets float, or stand in the fog.</summary>
    public abstract bool Floats { get; }

    /// <summary>One of the landmarks, which take turns as the large and the small islet above the tower.</summary>
    public abstract SceneObject Landmark(Diorama diorama, int which);

    /// <summary>The islet at the tower's foot that holds the secret.</summary>
    public abstract SceneObject Secret(Diorama diorama);

    /// <summary>The islet on the other side of the foot.</summary>
    public abstract SceneObject Garden(Diorama diorama);

    /// <summary>A small islet for the distance.</summary>
    public abstract SceneObject Outlier(Diorama diorama);

    /// <summary>What hangs or circles in the sky.</summary>
    public abstract SceneObject Flier(Diorama diorama);

    /// <summary>Readies the world for one of its levels, and lets go of what the other worlds' levels were made of.</summary>
    public void Stage() => Shelf.KeepOnly(Shelf);

    /// <summary>An islet or a mesh of this world's own, kept on its shelf.</summary>
    protected T Kept<T>(Func<T> make, [CallerMemberName] string name = "") where T : class => Shelf.Keep(make, name);
}
