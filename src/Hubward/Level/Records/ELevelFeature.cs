namespace Hubward.Level;

/// <summary>The bits of a level's feature mask.</summary>
[Flags]
public enum ELevelFeature : uint
{
    Round = 1,
    Rectangular = 2,
    RingsConnected = 4,
}
