using System.Runtime.InteropServices;

namespace Hubward.Platform.UI;

/// <summary>A corner of a UI triangle: eight floats, placed in logical screen units, with a straight-alpha colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UIVertex(Vector2 Position, Vector2 Uv, Colour Colour);
