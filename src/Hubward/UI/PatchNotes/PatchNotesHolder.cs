namespace Hubward.UI;

/// <summary>Keeps the notes of every version, oldest first, and knows whether the newest are due.</summary>
public sealed class PatchNotesHolder : Component
{
    private const int NEW_SAVE_VERSION = 0;

    public List<PatchData> m_PatchesData = [];

    // A new save takes the catalogue's version only on its second launch, which would then pass for an update.
    protected override void WhenStarted()
    {
        var progress = PlayerProgress.Instance;
        if (progress.m_Progress.m_Version == NEW_SAVE_VERSION && m_PatchesData is [.., var newest])
            progress.TryTrigger(newest.GetPatchTrigger());
    }

    public bool HasNoteToShow()
    {
        var progress = PlayerProgress.Instance;
        if (m_PatchesData is not [.., var newest] || progress.HasTrigger(newest.GetPatchTrigger()))
            return false;

        Log.Info($"Wanted patch data: {progress.m_Progress.m_Version}");
        return newest.m_PatchID == progress.m_Progress.m_Version;
    }

    public PatchData? GetWantedPatchNotes() => HasNoteToShow() ? m_PatchesData[^1] : null;
}
