using System.Text.Json;

namespace Hubward.UI;

/// <summary>The addresses outside the game, as set in the content folder. A control whose address is empty is not offered.</summary>
public sealed record Links(
    string StorePage = "",
    string SocialPage = "",
    string SecondSocialPage = "",
    string GamesPage = "",
    string PrivacyPolicy = "",
    string SupportAddress = "")
{
    public const string FILE = "Settings/links.json";

    static readonly string[] s_AllowedSchemes = ["https", "http", "mailto", "market"];

    static Links? s_Current;

    static Links() => StaticState.OnReset(() => s_Current = null);

    public static Links Current => s_Current ??= Read();

    /// <summary>Opens a web, mail or store link. False for any other address, and when the device could not open it.</summary>
    public static bool Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && s_AllowedSchemes.Contains(link.Scheme))
            return Outside.Device.OpenLink(link.AbsoluteUri);

        if (address != "")
            Log.Report($"{FILE}: \"{address}\" is not a web, mail or store link.");
        return false;
    }

    static Links Read()
    {
        if (!ContentFiles.Exists(FILE))
            return new Links();

        try
        {
            var options = new JsonSerializerOptions(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };
            return JsonSerializer.Deserialize<Links>(ContentFiles.ReadText(FILE), options) ?? new Links();
        }
        catch (Exception error) when (error is JsonException or ContentException)
        {
            Log.Report($"{FILE} cannot be read, so no link is offered: {error.Message}");
            return new Links();
        }
    }
}
