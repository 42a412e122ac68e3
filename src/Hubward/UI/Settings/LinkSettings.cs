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
            return Parse(ContentFiles.ReadText(FILE));
        }
        catch (Exception error) when (error is JsonException or ContentException)
        {
            Log.Report($"{FILE} cannot be read, so no link is offered: {error.Message}");
            return new LinkSettings();
        }
    }

    // Over the parsed document, as the level files are read: the general serializer would be compiled at every launch for it.
    // Names are matched in any case; a value must be a text.
    private static LinkSettings Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null)
            return new LinkSettings();
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The settings are not an object.");

        var settings = new LinkSettings();
        foreach (var member in root.EnumerateObject())
        {
            var value = member.Value;
            string Text() => value.ValueKind == JsonValueKind.String
                ? value.GetString()!
                : throw new JsonException($"{member.Name} is not a text.");
            settings = member.Name.ToLowerInvariant() switch
            {
                "storepage" => settings with { StorePage = Text() },
                "socialpage" => settings with { SocialPage = Text() },
                "secondsocialpage" => settings with { SecondSocialPage = Text() },
                "gamespage" => settings with { GamesPage = Text() },
                "privacypolicy" => settings with { PrivacyPolicy = Text() },
                "supportaddress" => settings with { SupportAddress = Text() },
                _ => settings,
            };
        }

        return settings;
    }
}
