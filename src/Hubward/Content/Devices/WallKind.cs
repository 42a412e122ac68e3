namespace Hubward.Content;

/// <summary>What it takes to break a wall. An explosion breaks every kind but the solid one.</summary>
public enum WallKind
{
    /// <summary>The plain ball.</summary>
    Plain,

    /// <summary>The big ball.</summary>
    Big,

    /// <summary>The ice ball, once it is fully grown.</summary>
    Ice,

    /// <summary>Nothing.</summary>
    Solid,

    /// <summary>Only an explosion.</summary>
    Cracked,
}
