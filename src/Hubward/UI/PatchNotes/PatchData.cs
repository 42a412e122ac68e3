namespace Hubward.UI;

/// <summary>The notes of one version of the game.</summary>
public sealed class PatchData
{
    private const string TITLE = "Patch Notes";

    /// <summary>The version of the save file to which the notes belong.</summary>
    public int m_PatchID;

    public string m_PatchDisplayStr = "1.0";
    public List<PatchNote> m_PatchNotes = [];

    public static string GetPatchName(string display_str) =>
        $"{LocalizationManager.Instance?.GetText("loc_PatchNotes", TITLE) ?? TITLE} (v{display_str})";

    public static string GetPatchTrigger(int id) => $"PatchNotes_{id}";

    public static string GetCurrentVersionPatchTrigger() => GetPatchTrigger(PlayerProgress.Instance.m_Progress.m_Version);

    public string GetPatchName() => GetPatchName(m_PatchDisplayStr);

    public string GetPatchTrigger() => GetPatchTrigger(m_PatchID);
}
