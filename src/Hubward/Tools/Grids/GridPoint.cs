namespace Hubward.Tools;

/// <summary>A place where paths may bend, meet and end. What its two numbers mean is up to the <see cref="LevelGrid"/>.</summary>
public readonly record struct GridPoint(int U, int V)
{
    public static GridPoint Centre => default;
}
