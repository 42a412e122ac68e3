namespace Hubward.UI;

/// <summary>Names the state to which a set of node colours belongs.</summary>
public sealed record LevelAnimStateInspector(string name, LevelAnimationInfo info);
