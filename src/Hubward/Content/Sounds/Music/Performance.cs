namespace Hubward.Content;

/// <summary>Plays a piece round and round. Its last notes and its room ring on into the next round, so there is no seam.</summary>
public sealed class Performance : ISampleStream
{
    private const float Wet = 0.42f;

    private readonly List<Note> notes;
    private readonly Reverb room;
    private readonly long roundFrames;
    private long position;

    public Performance(Piece piece)
    {
        var score = new Score(piece);
        piece.Compose(score);
        notes = score.Notes;
        room = new Reverb(piece.RoomSeconds, Wet);
        roundFrames = (long)(piece.Seconds * AudioClip.SampleRate);
    }

    public void Fill(float[] stereo)
    {
        Array.Clear(stereo);
        var end = position + stereo.Length / 2;
        for (var round = Math.Max(0, position / roundFrames - 1); round * roundFrames < end; round++)
        {
            foreach (var note in notes)
                note.AddTo(stereo, position - round * roundFrames);
        }

        room.Apply(stereo);
        position = end;
    }
}
