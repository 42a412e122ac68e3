using System.Runtime.CompilerServices;

namespace Hubward.Content;

/// <summary>Everything that one world's arrangements are made from.</summary>
public abstract class WorldTheme
{
    public const int Landmarks = 3;

    private static WorldTheme? s_Staged;

    private readonly Dictionary<string, Islet> islets = [];

    static WorldTheme() => StaticState.OnReset(() => s_Staged = null);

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

    /// <summary>
    /// Readies the world for one of its levels. The islets of the world staged before are let go: they are the largest meshes
    /// of the scenery, and are soon made again should the player go back.
    /// </summary>
    public void Stage()
    {
        if (s_Staged != this)
            s_Staged?.islets.Clear();
        s_Staged = this;
    }

    /// <summary>An islet, made when first asked for and then kept until another world is staged.</summary>
    protected Islet Kept(Func<Islet> make, [CallerMemberName] string name = "")
    {
        if (!islets.TryGetValue(name, out var islet))
            islets[name] = islet = make();
        return islet;
    }
}
