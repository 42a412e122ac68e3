namespace Hubward.Look;

/// <summary>Colours that split apart towards the edges, as through a cheap lens.</summary>
public sealed class CameraEffect_ChromaticAberration : CameraEffect;
