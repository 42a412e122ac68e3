using System.Text.Json;

namespace Hubward.UI;

/// <summary>
/// The addresses outside the game, as set in the content folder. A control whose address is empty is not offered.
/// </summary>
public sealed record LinkSettings(
    string StorePage = "",
    string SocialPage = "",
    string SecondSocialPage = "",
    string GamesPage = "",
    string PrivacyPolicy = "",
    string SupportAddress = "")
{
    public const string FILE = "Settings/links.json";

    private static LinkSettings? s_Current;

    static LinkSettings() => StaticState.OnReset(() => s_Current = null);

    public static LinkSettings Current => s_Current ??= Read();

    /// <summary>Opens a web, mail or store link. False for any other address, and when the device could not open it.</summary>
    public static bool Open(string address)
    {
        if (Links.MayOpen(address))
            return Outside.Device.OpenLink(address);

        if (address != "")
            Log.Report($"{FILE}: \"{address}\" is not a web, mail or store link.");
        return false;
    }

    private static LinkSettings Read()
    {
        if (!ContentFiles.Exists(FILE))
            return new LinkSettings();

        try
        {
            return JsonSerializer.Deserialize(ContentFiles.ReadText(FILE), LinkSettingsJson.Default.LinkSettings) ?? new LinkSettings();
        }
        catch (Exception error) when (error is JsonException or ContentException)
        {
            Log.Report($"{FILE} cannot be read, so no link is offered: {error.Message}");
            return new LinkSettings();
        }
    }
}
