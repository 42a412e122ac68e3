namespace Hubward.Platform.UI;

/// <summary>A run of a draw list's indices that one draw call can cover.</summary>
/// <param name="Texture">The picture to multiply by, or null for the coverage held in <see cref="UIDrawList.Atlas"/>.</param>
/// <param name="Clip">The part of the logical screen that may be painted, or null for all of it.</param>
/// <param name="FirstIndex">Where the run starts in <see cref="UIDrawList.Indices"/>.</param>
/// <param name="IndexCount">How many indices it has.</param>
public readonly record struct UIBatch(Texture? Texture, Rect? Clip, int FirstIndex, int IndexCount);
