namespace Hubward.Tools;

/// <summary>What the editor is editing.</summary>
public enum EPECreationMode
{
    Default,
    Worlds,
}
