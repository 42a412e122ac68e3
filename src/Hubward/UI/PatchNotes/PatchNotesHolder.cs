namespace Hubward.UI;

/// <summary>Keeps the notes of every version, oldest first, and knows whether the newest are due.</summary>
public sealed class PatchNotesHolder : Component
{
    public List<PatchData> m_PatchesData = [];

    public bool HasNoteToShow()
    {
        var progress = PlayerProgress.Instance;
        if (m_PatchesData is not [.., var newest] || progress.HasTrigger(newest.GetPatchTrigger()))
            return false;

        // Nothing is news to a player who has only just installed the game.
        if (progress.m_Progress.m_IsFirstRunOfGame)
            return false;

        Log.Info($"Wanted patch data: {progress.m_Progress.m_Version}");
        return newest.m_PatchID == progress.m_Progress.m_Version;
    }

    public PatchData? GetWantedPatchNotes() => HasNoteToShow() ? m_PatchesData[^1] : null;
}
