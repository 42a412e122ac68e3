namespace Hubward.Tools;

/// <summary>The held inputs of the editor that repeat at a pace of their own.</summary>
public enum EInputAction
{
    UNDEFINED,
    Undo,
    Redo,
    RotateObject,
    ScaleObject,
}
