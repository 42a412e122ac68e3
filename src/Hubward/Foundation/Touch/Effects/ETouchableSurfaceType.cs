namespace Hubward.Foundation;

/// <summary>What a touched thing is made of, which picks the touch effect.</summary>
public enum ETouchableSurfaceType
{
    Default = 0,
    Stone = 1,
    Grass = 2,
    Water = 3,
    Dirt = 4,
    Metal_Default = 5,
    None = 100,
}
