/*
 * Handles the settings screen's buttons that lead out of the game. Each reads its address from
 * LinkSettings at the click and hands it to LinkSettings.Open, which refuses an empty one.
 */
namespace Hubward.UI;

public sealed partial class SettingsManager
{
    public void ButtonClick_SocialPage() => LinkSettings.Open(LinkSettings.Current.SocialPage);

    public void ButtonClick_SecondSocialPage() => LinkSettings.Open(LinkSettings.Current.SecondSocialPage);

    public void ButtonClick_GamesPage() => LinkSettings.Open(LinkSettings.Current.GamesPage);

    public void ButtonClick_PrivacyPolicy() => LinkSettings.Open(LinkSettings.Current.PrivacyPolicy);

    /// <summary>Opens a mail to the support address, with a short report about the device.</summary>
    public void ButtonClick_Support()
    {
        var address = LinkSettings.Current.SupportAddress;
        // Checked here because "mailto:" in front of an empty address would no longer be empty for
        // Open.
        if (address == "")
            return;

        var device = Outside.Device.Info;
        var subject = "Issue report: " + device.OperatingSystem;
        // The empty entries at the start leave blank lines above the report, where the player can
        // write.
        var body = string.Join("\r\n",
            "",
            "",
            "___________________",
            "*** REPORT INFO ***",
            $"* Date:{Clock.Now}",
            $"*  Device model: {device.Model}",
            $"*  Device type: {device.Type}",
            $"*  Graphics: name: {device.GraphicsName}, v: {device.GraphicsVersion}, memSize: {device.GraphicsMemoryMegabytes}",
            $"*  Processor: type: {device.ProcessorType}, procCount: {device.ProcessorCount}",
            $"*  Mem size: {device.MemoryMegabytes}");
        // Subject and body are escaped separately, since a raw "&" or line break in a device name
        // or the report would break the link's query.
        LinkSettings.Open($"mailto:{address}?subject={EscapeURLFunction(subject)}&body={EscapeURLFunction(body)}");
    }

    /// <summary>Spaces become "%20", never "+", which a mail program would show as it stands.</summary>
    public static string EscapeURLFunction(string url) => Uri.EscapeDataString(url);
}
