namespace Hubward.Platform.Services;

/// <summary>Decides which addresses may be handed to another program.</summary>
public static class Links
{
    /// <summary>True for web, mail and store links only; anything else could start a program or open a local file.</summary>
    public static bool MayOpen(string address) =>
        !address.Any(char.IsControl)
        && Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https" or "mailto" or "market";
}
