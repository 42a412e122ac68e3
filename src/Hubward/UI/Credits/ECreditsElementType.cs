namespace Hubward.UI;

/// <summary>The kinds of entry in the credits.</summary>
public enum ECreditsElementType
{
    EMPTY,
    TEXT,
    TEXT_HEADER,
    IMAGE,
}
