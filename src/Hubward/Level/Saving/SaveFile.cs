namespace Hubward.Level;

/// <summary>
/// The save on disk, with a copy beside it to fall back on. A failure is reported and never thrown, and the last good copy
/// is never given up, whatever the disk does.
/// </summary>
public sealed class SaveFile(string path)
{
    public const string BackupSuffix = ".bak";
    public const string DamagedSuffix = ".damaged";

    // Hundreds of times the size of a real save.
    private const long LargestPlausibleSize = 1 << 20;

    private string BackupPath => path + BackupSuffix;

    public bool TryWrite(ProgressData progress)
    {
        var contents = SaveWriter.Write(progress);
        if (!TryOnDisk(() => AtomicFile.Write(path, contents), "The progress could not be saved"))
            return false;

        WriteCopy(contents);
        return true;
    }

    /// <summary>The saved progress; that of the copy if the save is damaged or missing; null for a new game.</summary>
    public ProgressData? Read()
    {
        if (!Path.Exists(path))
            return ReadMissing();
        if (TryRead(path, out var reason) is { } progress)
            return progress;

        var lastGood = TryRead(BackupPath, out _);
        string? kept = null;
        TryOnDisk(() => kept = PlayerFile.SetAside(path, DamagedSuffix), "The damaged save could not be set aside");
        Log.Report($"The save \"{path}\" is damaged: {reason} "
            + (kept is null ? "" : $"It is kept as \"{Path.GetFileName(kept)}\". ")
            + (lastGood is null ? "Starting a new game." : "Going on from the last good save."));

        if (kept is not null && lastGood is not null)
            Restore(lastGood);
        return lastGood;
    }

    private ProgressData? ReadMissing()
    {
        if (!Path.Exists(BackupPath))
            return null;
        if (TryRead(BackupPath, out var reason) is not { } lastGood)
        {
            Log.Report($"The save \"{path}\" is missing, and its copy is damaged: {reason} Starting a new game.");
            return null;
        }

        Log.Report($"The save \"{path}\" is missing. Going on from its copy.");
        Restore(lastGood);
        return lastGood;
    }

    private static ProgressData? TryRead(string file, out string reason)
    {
        try
        {
            reason = "";
            return Path.Exists(file) ? SaveReader.Read(PlayerFile.Read(file, LargestPlausibleSize)) : null;
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsDiskFailure(exception))
        {
            reason = exception.Message;
            return null;
        }
    }

    private static bool TryOnDisk(Action operation, string failure)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Report($"{failure}: {exception.Message}");
            return false;
        }
    }

    // A folder in the copy's place would refuse every copy, and leave nothing to fall back on.
    private void WriteCopy(byte[] contents) => TryOnDisk(() =>
    {
        if (Directory.Exists(BackupPath))
        {
            var kept = PlayerFile.SetAside(BackupPath, DamagedSuffix);
            Log.Report($"The copy \"{BackupPath}\" is not a regular file. It is kept as \"{Path.GetFileName(kept)}\".");
        }

        AtomicFile.Write(BackupPath, contents);
    }, "The copy of the save could not be written");

    // The copy is copied, never moved: if the disk refuses, it is still there, and a missing save is recovered from it.
    private void Restore(ProgressData lastGood) =>
        TryOnDisk(() => AtomicFile.Write(path, SaveWriter.Write(lastGood)), "The save could not be restored");
}
