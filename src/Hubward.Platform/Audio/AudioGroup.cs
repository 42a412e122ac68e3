namespace Hubward.Platform.Audio;

/// <summary>One volume for several sources.</summary>
public sealed class AudioGroup : IAsset
{
    public float Volume { get; set; } = 1;
}
