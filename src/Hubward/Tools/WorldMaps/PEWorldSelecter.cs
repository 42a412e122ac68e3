namespace Hubward.Tools;

/// <summary>
/// Chooses the mesh set that the rings' part slots show: the set the slots start with, and the set that new parts are taken
/// from. The sets are the folders under <see cref="MeshesFolder"/>, each holding a catalogue of ring parts for every ring.
/// </summary>
public sealed class PEWorldSelecter : Component
{
    public const string MeshesFolder = "Meshes";

    public static PEWorldSelecter instance = null!;

    public Dropdown? m_WorldDropdown;
    public Dropdown? m_CurrentCreationDropdown;
    public string m_CurrentWorldName = "";
    public string m_CurrentCreationName = "";
    public List<string> m_WorldNames = [];

    static PEWorldSelecter() => StaticState.OnReset(() => instance = null!);

    public string CurrentWorldName => m_CurrentWorldName;

    public string CurrentCreationName => m_CurrentCreationName;

    /// <summary>The names of the mesh sets that the slots start with, each ending in "/": the selector's, or every set's.</summary>
    public static IReadOnlyList<string> WorldNames => instance.OrNull()?.m_WorldNames ?? [.. SetNames().Select(NameOf)];

    /// <summary>The set that the slots show: the selector's, or the first one when the editor has no selector.</summary>
    public static string CurrentWorld => instance.OrNull()?.m_CurrentWorldName ?? WorldNames.FirstOrDefault() ?? "";

    /// <summary>The set that new parts come from: the selector's, or the first one.</summary>
    public static string CurrentCreation => instance.OrNull()?.m_CurrentCreationName ?? WorldNames.FirstOrDefault() ?? "";

    /// <summary>The mesh sets as the folders under <see cref="MeshesFolder"/> name them, in the order they were registered.</summary>
    public static List<string> SetNames() => Assets.FoldersIn(MeshesFolder);

    public static string NameOf(string set) => MeshesFolder + "/" + set + "/";

    protected override void WhenCreated()
    {
        instance = this;
        FillDropdown();
        SetCurrentWorldName(0);
        ChangeCreationName();
        m_CurrentCreationDropdown?.Changed.Add(this, _ => ChangeCreationName());
    }

    public void FillDropdown()
    {
        var sets = SetNames();
        m_WorldNames.Clear();
        m_WorldNames.AddRange(sets.Select(NameOf));
        m_WorldDropdown?.SetOptions(sets);
        m_CurrentCreationDropdown?.SetOptions(sets);
    }

    public void SetCurrentWorldName(int which) => m_CurrentWorldName = m_WorldNames.ElementAtOrDefault(which) ?? "";

    public void ChangeCreationName() =>
        m_CurrentCreationName = m_WorldNames.ElementAtOrDefault(m_CurrentCreationDropdown?.Value ?? 0) ?? "";

    /// <summary>Shows the set of the world dropdown on every ring, and takes new parts from it too.</summary>
    public void LoadCurrentWorld()
    {
        var chosen = m_WorldDropdown?.Value ?? 0;
        SetCurrentWorldName(chosen);
        m_CurrentCreationDropdown?.SetSilently(chosen);
        ChangeCreationName();
        if (!PEMaster.instance.Exists())
            return;

        foreach (var circle in PEMaster.instance.m_Circles)
            circle.StartupMeshSelecters(true);
    }
}
