namespace Hubward.Desktop.Services;

/// <summary>
/// A log of bounded size: when it is full it replaces the one older file, and starts afresh. Anything but a regular file
/// in its place is set aside, since writing to a pipe would wait for a reader that never comes.
/// </summary>
public sealed class ServiceLog(string path, TimeProvider calendar)
{
    public const int MaxBytes = 128 * 1024;
    public const string DamagedSuffix = ".damaged";

    public void Write(string service, FormattableString entry)
    {
        var text = FormattableString.Invariant(entry).ReplaceLineEndings(" ");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (PlayerFile.Refusal(path, MaxBytes) is { } refusal)
                MakeRoom(refusal);
            File.AppendAllText(path, $"{calendar.GetUtcNow():u} {service}: {text}\n");
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            // Reports are fire and forget: losing one must not disturb the game.
        }
    }

    private void MakeRoom(string refusal)
    {
        if (Host.Current.Options.IsRegularFile(path))
        {
            File.Move(path, path + ".old", overwrite: true);
            return;
        }

        var kept = PlayerFile.SetAside(path, DamagedSuffix);
        Log.Report($"The service log \"{path}\" cannot be written: {refusal} It is kept as \"{Path.GetFileName(kept)}\".");
    }
}
