namespace Hubward.Platform.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    SystemLanguage Language { get; }

    DeviceInfo Info { get; }

    /// <summary>Whether the machine has a network connection of any kind.</summary>
    bool IsOnline { get; }

    void Vibrate();

    void Vibrate(long milliseconds);

    /// <param name="pattern">Milliseconds of rest and of vibration in turn, beginning with a rest.</param>
    /// <param name="repeat">The index from which the pattern repeats, or -1 to play it once.</param>
    void Vibrate(IReadOnlyList<long> pattern, int repeat);

    void CancelVibration();

    /// <summary>Opens a web, mail or store link in another program; false when it was refused or could not be opened.</summary>
    bool OpenLink(string address);
}
