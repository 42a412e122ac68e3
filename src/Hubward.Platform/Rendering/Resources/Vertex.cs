namespace Hubward.Platform.Rendering;

/// <summary>One corner of a mesh. The colour's alpha is opacity, or on a swaying material how freely the corner moves.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);
