namespace Hubward.Guidance;

/// <summary>The side of the dialogue on which a speaker stands.</summary>
public enum EStoryActorSlot
{
    LEFT = 0,
    RIGHT = 1,
}
