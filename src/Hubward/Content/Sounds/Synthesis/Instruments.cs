/*
 * Keeps one shared Instrument for each timbre, which effects and music hand to Note to be turned
 * into samples. The first two numbers are attack and release in seconds, and each new(...) after
 * them is a sine given by ratio, gain and decay. Note multiplies the envelope by every sine's own
 * decay, so the short decays make knocks and the long ones make held tones. A changed number is
 * heard in every sound that uses that instrument.
 */
namespace Hubward.Content;

/// <summary>The game's orchestra. Struck bars and bells get their character from overtones that are not whole multiples.</summary>
public static class Instruments
{
    /// <summary>
    /// Even the slowest sine is down to about 3 percent after 0.1 s (e to the power -0.1 / 0.028),
    /// so holding a note longer adds next to nothing.
    /// </summary>
    public static readonly Instrument Block =
        new(0.0015f, 0.12f, new(1, 1, 0.028f), new(2.43f, 0.35f, 0.012f), new(4.1f, 0.12f, 0.006f));

    public static readonly Instrument Marimba = new(0.003f, 0.5f, new(1, 1, 0.22f), new(4, 0.22f, 0.05f), new(9.9f, 0.04f, 0.015f));

    public static readonly Instrument Kalimba =
        new(0.003f, 1.4f, new(1, 1, 0.75f), new(2, 0.1f, 0.35f), new(3, 0.04f, 0.2f), new(5.9f, 0.1f, 0.04f));

    public static readonly Instrument Celesta =
        new(0.003f, 1.8f, new(1, 1, 1.1f), new(2, 0.2f, 0.5f), new(4, 0.09f, 0.22f), new(6.3f, 0.025f, 0.06f));

    /// <summary>
    /// The sines at 1 and 1.002 drift against each other: on a note of 1000 Hz they beat twice a
    /// second.
    /// </summary>
    public static readonly Instrument MusicBox =
        new(0.002f, 1.6f, new(1, 0.8f, 0.9f), new(1.002f, 0.25f, 1.2f), new(3, 0.1f, 0.3f), new(6.27f, 0.07f, 0.09f));

    public static readonly Instrument Glass =
        new(0.008f, 2.6f, new(1, 0.7f, 1.7f), new(1.003f, 0.3f, 1.7f), new(2.76f, 0.1f, 0.4f), new(5.4f, 0.03f, 0.15f));

    public static readonly Instrument Bell =
        new(0.002f, 0.9f, new(1, 1, 0.32f), new(2, 0.3f, 0.2f), new(3.01f, 0.14f, 0.12f), new(4.2f, 0.08f, 0.06f));

    public static readonly Instrument Metal =
        new(0.0015f, 0.4f, new(1, 1, 0.09f), new(1.59f, 0.6f, 0.07f), new(2.65f, 0.45f, 0.05f), new(4.15f, 0.2f, 0.03f));

    public static readonly Instrument Harp =
        new(0.005f, 1.3f, new(1, 1, 0.9f), new(2, 0.42f, 0.5f), new(3, 0.17f, 0.28f), new(4, 0.08f, 0.16f), new(5, 0.03f, 0.1f));

    public static readonly Instrument Guitar = new(0.004f, 1,
        new(1, 0.8f, 1), new(2, 0.6f, 0.7f), new(3, 0.36f, 0.4f), new(4.004f, 0.14f, 0.25f), new(6.01f, 0.08f, 0.12f),
        new(7.02f, 0.05f, 0.08f));

    public static readonly Instrument Keys =
        new(0.008f, 0.8f, new(1, 1, 1.5f), new(2, 0.3f, 0.8f), new(3, 0.07f, 0.4f), new(7, 0.015f, 0.08f));

    /// <summary>
    /// Decays of 1 to 5 s let it sustain, and the vibrato sways the frequency by up to 0.4 percent,
    /// reaching full width after 0.6 s.
    /// </summary>
    public static readonly Instrument Flute =
        new(0.09f, 0.28f, new(1, 0.7f, 5), new(2, 0.16f, 3), new(3, 0.05f, 2), new(4, 0.012f, 1)) { Vibrato = 0.004f };

    public static readonly Instrument Reed =
        new(0.12f, 0.35f, new(1, 0.7f, 5), new(2, 0.05f, 4), new(3, 0.17f, 3), new(5, 0.035f, 2)) { Vibrato = 0.005f };

    /// <summary>Its overtones come in slightly mistuned pairs, whose slow beating keeps a held chord alive.</summary>
    public static readonly Instrument Pad =
        new(1.1f, 1.5f, new(1, 0.6f), new(1.0035f, 0.3f), new(1.997f, 0.18f), new(2.003f, 0.1f), new(3.002f, 0.06f));

    public static readonly Instrument Bass = new(0.018f, 0.45f, new(1, 1, 1.8f), new(2, 0.45f, 1.1f), new(3, 0.14f, 0.6f));

    public static readonly Instrument Drum = new(0.003f, 0.35f, new(1, 1, 0.09f), new(1.6f, 0.35f, 0.05f), new(2.3f, 0.2f, 0.03f));

    public static readonly Instrument Whistle = new(0.012f, 0.05f, new(1, 1), new(2, 0.08f));

    /// <summary>
    /// The type is spelled out because a lone new(...) would be taken for the whole params array.
    /// </summary>
    public static readonly Instrument Bubble = new(0.004f, 0.06f, new Overtone(1, 1, 0.07f));

    public static readonly Instrument Robot = new(0.008f, 0.03f, new(1, 1), new(2, 0.15f), new(3, 0.22f), new(5, 0.06f));
}
