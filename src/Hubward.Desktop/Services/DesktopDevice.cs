/*
 * Answers the program's questions about the computer it runs on, from the .NET runtime, SDL and
 * the OpenGL driver. Nothing is cached, so each read asks the system again, and the vibration
 * calls return without doing anything.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hubward.Desktop.Services;

/// <summary>A desktop computer, which has nothing to vibrate with.</summary>
internal sealed class DesktopDevice(GL gl) : IDevice
{
    public SystemLanguage Language
    {
        get
        {
            // Looks at the first preferred locale only: if that language is not in the table, the
            // result is Unknown even when a later one is. A null or empty list gives Unknown too.
            // The using frees the list that SDL allocated.
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 } ? LanguageOf(locales[0]) : SystemLanguage.Unknown;
        }
    }

    /// <summary>
    /// Two of the values are read from OpenGL, so the context must be current on the calling
    /// thread.
    /// </summary>
    public DeviceInfo Info => new()
    {
        OperatingSystem = RuntimeInformation.OSDescription,
        Model = RuntimeInformation.RuntimeIdentifier,
        Type = "Desktop",
        GraphicsName = gl.GetStringS(StringName.Renderer),
        GraphicsVersion = gl.GetStringS(StringName.Version),
        ProcessorType = RuntimeInformation.ProcessArchitecture.ToString(),
        ProcessorCount = Environment.ProcessorCount,
        MemoryMegabytes = SDL_GetSystemRAM(),
    };

    /// <summary>
    /// True as soon as some network interface is up, which does not prove that the internet can be
    /// reached.
    /// </summary>
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public void Vibrate()
    {
    }

    public void Vibrate(long milliseconds)
    {
    }

    public void Vibrate(IReadOnlyList<long> pattern, int repeat)
    {
    }

    public void CancelVibration()
    {
    }

    /// <summary>
    /// Links.MayOpen decides first, and an address it refuses never reaches SDL. False means either
    /// a refusal or a failure to open.
    /// </summary>
    public bool OpenLink(string address) => Links.MayOpen(address) && SDL_OpenURL(address);

    /// <summary>
    /// The country matters for Chinese alone: "zh" with "TW" is traditional, while "zh" with "CN"
    /// or no country is simplified. The arm with the condition must stay above the plain "zh",
    /// which would otherwise take every case.
    /// </summary>
    private static unsafe SystemLanguage LanguageOf(SDL_Locale locale) => PtrToStringUTF8(locale.language) switch
    {
        "ar" => SystemLanguage.Arabic,
        "bg" => SystemLanguage.Bulgarian,
        "ca" => SystemLanguage.Catalan,
        "cs" => SystemLanguage.Czech,
        "da" => SystemLanguage.Danish,
        "de" => SystemLanguage.German,
        "el" => SystemLanguage.Greek,
        "en" => SystemLanguage.English,
        "es" => SystemLanguage.Spanish,
        "fi" => SystemLanguage.Finnish,
        "fr" => SystemLanguage.French,
        "he" => SystemLanguage.Hebrew,
        "hu" => SystemLanguage.Hungarian,
        "id" => SystemLanguage.Indonesian,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "nb" or "nn" or "no" => SystemLanguage.Norwegian,
        "nl" => SystemLanguage.Dutch,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ro" => SystemLanguage.Romanian,
        "ru" => SystemLanguage.Russian,
        "sk" => SystemLanguage.Slovak,
        "sv" => SystemLanguage.Swedish,
        "th" => SystemLanguage.Thai,
        "tr" => SystemLanguage.Turkish,
        "uk" => SystemLanguage.Ukrainian,
        "vi" => SystemLanguage.Vietnamese,
        "zh" when PtrToStringUTF8(locale.country) is "TW" or "HK" or "MO" => SystemLanguage.ChineseTraditional,
        "zh" => SystemLanguage.ChineseSimplified,
        _ => SystemLanguage.Unknown,
    };
}
