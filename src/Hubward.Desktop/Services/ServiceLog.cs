namespace Hubward.Desktop.Services;

/// <summary>A log of bounded size: when it is full it replaces the one older file, and starts afresh.</summary>
public sealed class ServiceLog(string path, TimeProvider calendar)
{
    public const int MaxBytes = 128 * 1024;

    public void Write(string service, FormattableString entry)
    {
        var text = FormattableString.Invariant(entry).ReplaceLineEndings(" ");
        try
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file.Exists && file.Length >= MaxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, $"{calendar.GetUtcNow():u} {service}: {text}\n");
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            // Reports are fire and forget: losing one must not disturb the game.
        }
    }
}
