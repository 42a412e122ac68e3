namespace Hubward.Platform.Audio;

/// <summary>One volume for several sources.</summary>
public sealed class AudioGroup(string name = "") : IAsset
{
    public string Name => name;

    public float Volume { get; set; } = 1;
}
