namespace Hubward.Level;

/// <summary>An array of objects of one class in an [MS-NRBF] stream.</summary>
internal sealed record NrbfArray(string ElementClass, NrbfClass?[] Elements);
