namespace Hubward.Platform.UI;

/// <summary>Turns an alignment into an anchor.</summary>
public static class AlignmentFractions
{
    /// <summary>The aligned point, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 AsFraction(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
