namespace Hubward.Guidance;

/// <summary>Whether a hint shows at the hint manager's moment or at a moment of the game that the hint itself picks.</summary>
public enum EHintStartType
{
    Default = 0,
    Special = 1,
}
