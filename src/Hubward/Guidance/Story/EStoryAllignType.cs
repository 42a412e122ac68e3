namespace Hubward.Guidance;

/// <summary>Where the small dialogue box sits over the level.</summary>
public enum EStoryAllignType
{
    DOWN = 0,
    UP = 1,
}
