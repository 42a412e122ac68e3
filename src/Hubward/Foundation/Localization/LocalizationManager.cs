namespace Hubward.Foundation;

/// <summary>Holds the text table and the current language, and gives texts by key.</summary>
/// <remarks>Created ahead of the components that ask for their texts as they are created.</remarks>
[RunOrder(-100)]
public sealed partial class LocalizationManager : Singleton<LocalizationManager>
{
    public const char LOCALIZATION_VARIABLE_SIGN = '$';

    public static SystemLanguage Language = SystemLanguage.English;

    public List<LocalizationInfo> Localizations = [];
    public List<string> Languages = [];

    /// <summary>Each language's name for itself, in the order of <see cref="Languages"/>.</summary>
    public List<string> TranslatedLanguages = [];

    /// <summary>Raise it with an index into <see cref="Languages"/> to select that language.</summary>
    public IntEvent OnSetLanguage = new();

    public EventList OnLanguageChanged = new();

    static LocalizationManager() => StaticState.OnReset(() => Language = SystemLanguage.English);

    /// <summary>The text in the current language, or "". The key may be written with one leading '$'.</summary>
    public string GetText(string key) => GetText(key.GetLocalizationKey(), Language);

    public string GetText(string key, string replacement_text) => GetText(key) is { Length: > 0 } text ? text : replacement_text;

    public string GetText(string key, SystemLanguage language)
    {
        if (FindEntry(key) is not { } entry)
            return "";

        var name = Enum.GetName(language) ?? "";
        foreach (var text in entry.Texts)
        {
            if (text.Language == name)
                return text.Value;
        }
        return "";
    }

    /// <summary>Selects a language and remembers it for the next launch.</summary>
    public void SetLanguage(int index)
    {
        if (!IsLanguageIndex(index))
            return;

        Language = Enum.Parse<SystemLanguage>(Languages[index]);
        OnLanguageChanged.Raise();
        Preferences.SetInt(PlayerSettingsInfo.LANGUAGE, index);
        Preferences.Save();
    }

    public void SetLanguage(SystemLanguage language) => SetLanguage(Math.Max(GetLanugageIndex(language), 0));

    public int GetLanugageIndex(SystemLanguage lang) => Languages.IndexOf(lang.ToString());

    public bool IsLanguageSupported(SystemLanguage lang) => GetLanugageIndex(lang) >= 0;

    public void TryToSetSystemLanguage()
    {
        if (IsLanguageSupported(Outside.Device.Language))
            SetLanguage(Outside.Device.Language);
    }

    /// <summary>A language without a name of its own keeps its English one, so that the two lists stay aligned.</summary>
    public void CreateTranslatedLanguagesList() => TranslatedLanguages =
    [
        .. Languages.Select((name, index) => FindEntry(name.ToLowerInvariant())?.Texts.ElementAtOrDefault(index)?.Value ?? name),
    ];

    protected override void WhenCreated()
    {
        Stage.KeepAcrossLoads(Object);
        CreateTranslatedLanguagesList();
        OnSetLanguage.Add(SetLanguage);

        var stored = Preferences.GetInt(PlayerSettingsInfo.LANGUAGE, 0);
        OnSetLanguage.Raise(IsLanguageIndex(stored) ? stored : 0);
    }

    private bool IsLanguageIndex(int index) => index >= 0 && index < Languages.Count;

    private LocalizationInfo? FindEntry(string key)
    {
        foreach (var entry in Localizations)
        {
            if (entry.Index == key)
                return entry;
        }
        return null;
    }
}
