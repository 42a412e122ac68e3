namespace Hubward.Platform;

/// <summary>Marks data that objects share: a copy of an object refers to the same asset.</summary>
public interface IAsset;
