namespace Hubward.Level;

/// <summary>The save on disk, with a copy beside it to fall back on. A failure is reported and never thrown.</summary>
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

    /// <summary>The saved progress; that of the copy if the save is damaged; null for a new game.</summary>
    public ProgressData? Read()
    {
        if (!File.Exists(path))
            return null;
        if (TryRead(path, out var reason) is { } progress)
            return progress;

        var lastGood = File.Exists(BackupPath) ? TryRead(BackupPath, out _) : null;
        var kept = UnusedName(path + DamagedSuffix);
        var isKept = TryOnDisk(() => SetAside(kept, restore: lastGood is not null), "The damaged save could not be set aside");
        Log.Report($"The save \"{path}\" is damaged: {reason} "
            + (isKept ? $"It is kept as \"{Path.GetFileName(kept)}\". " : "")
            + (lastGood is null ? "Starting a new game." : "Going on from the last good save."));

        // Restoring has used the copy up.
        if (isKept && lastGood is not null)
            WriteCopy(SaveWriter.Write(lastGood));
        return lastGood;
    }

    private static ProgressData? TryRead(string file, out string reason)
    {
        try
        {
            reason = "";
            return new FileInfo(file).Length <= LargestPlausibleSize
                ? SaveReader.Read(File.ReadAllBytes(file))
                : throw new InvalidDataException("It is far too large.");
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsDiskFailure(exception))
        {
            reason = exception.Message;
            return null;
        }
    }

    private static string UnusedName(string wanted)
    {
        var name = wanted;
        for (var number = 2; Path.Exists(name); number++)
            name = $"{wanted}-{number}";
        return name;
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

    private void WriteCopy(byte[] contents) =>
        TryOnDisk(() => AtomicFile.Write(BackupPath, contents), "The copy of the save could not be written");

    // Restoring is one replacement, because a moment without a save would pass for a first run.
    private void SetAside(string kept, bool restore)
    {
        if (restore)
            File.Replace(BackupPath, path, kept);
        else
            File.Move(path, kept);
    }
}
