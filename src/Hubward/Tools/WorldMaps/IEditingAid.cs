namespace Hubward.Tools;

/// <summary>Marks a component that only helps with editing, and is stripped from the nodes of a finished world map.</summary>
public interface IEditingAid;
