namespace Hubward.Platform.UI;

/// <summary>What a text field lets the keyboard type.</summary>
public enum TextContent
{
    Any,

    /// <summary>Digits, after an optional minus sign.</summary>
    Integer,

    /// <summary>Digits with at most one decimal point, after an optional minus sign.</summary>
    Decimal,
}
