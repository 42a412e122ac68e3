using System.Runtime.InteropServices;
using SDL;

namespace Hubward.Desktop.Services;

/// <summary>The computer that the game runs on. It has no motor, so it never vibrates.</summary>
/// <param name="graphicsName">The graphics device's name, as its driver gives it.</param>
/// <param name="graphicsVersion">The driver's version.</param>
public sealed class DesktopDevice(string graphicsName = "unknown", string graphicsVersion = "unknown") : IDevice
{
    private static readonly Dictionary<string, SystemLanguage> LanguagesByCode = new()
    {
        ["ar"] = SystemLanguage.Arabic,
        ["bg"] = SystemLanguage.Bulgarian,
        ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["en"] = SystemLanguage.English,
        ["es"] = SystemLanguage.Spanish,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["he"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian,
        ["id"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["nb"] = SystemLanguage.Norwegian,
        ["nl"] = SystemLanguage.Dutch,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["sk"] = SystemLanguage.Slovak,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
        ["zh"] = SystemLanguage.ChineseSimplified,
    };

    public unsafe SystemLanguage Language
    {
        get
        {
            using var locales = SDL3.SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 })
                return SystemLanguage.Unknown;

            var preferred = locales[0];
            var language = LanguagesByCode.GetValueOrDefault(Marshal.PtrToStringUTF8((nint)preferred.language) ?? "");
            return language == SystemLanguage.ChineseSimplified && Marshal.PtrToStringUTF8((nint)preferred.country) is "TW" or "HK"
                ? SystemLanguage.ChineseTraditional
                : language;
        }
    }

    public DeviceInfo Info => new()
    {
        OperatingSystem = RuntimeInformation.OSDescription,
        Model = RuntimeInformation.RuntimeIdentifier,
        Type = "Desktop",
        GraphicsName = graphicsName,
        GraphicsVersion = graphicsVersion,
        ProcessorType = RuntimeInformation.OSArchitecture.ToString(),
        ProcessorCount = Environment.ProcessorCount,
        MemoryMegabytes = SDL3.SDL_GetSystemRAM(),
    };

    /// <summary>The stand-ins for the services are on this machine, so they can always be reached.</summary>
    public bool IsOnline => true;

    public bool OpenLink(string address) => Links.MayOpen(address) && SDL3.SDL_OpenURL(address);

    public void Vibrate() { }

    public void Vibrate(long milliseconds) { }

    public void Vibrate(IReadOnlyList<long> pattern, int repeat) { }

    public void CancelVibration() { }
}
