namespace Hubward.Content;

/// <summary>A piece of music that repeats for ever.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="BeatsPerBar">The metre.</param>
/// <param name="Bars">The length of one round.</param>
/// <param name="RoomSeconds">How long the room rings.</param>
/// <param name="Compose">Writes the notes.</param>
public sealed record Piece(float Tempo, int BeatsPerBar, int Bars, float RoomSeconds, Action<Score> Compose)
{
    public float SecondsPerBeat => 60 / Tempo;

    public float Seconds => Bars * BeatsPerBar * SecondsPerBeat;

    public AudioClip AsClip(string key) => AudioClip.Streamed(key, Seconds, () => new Performance(this));
}
