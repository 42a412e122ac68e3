/*
 * Holds the level data of one map node and keeps its look in step with it. Startup sets up a node
 * only while its number is still -1, whereas ForceStartup and RefreshReference apply the data
 * again regardless. Both lead to the validity mark, the colour and the solid number being updated
 * together.
 */
namespace Hubward.UI;

/// <summary>Describes a node of a world map: which level it stands for, and the paths that meet at it.</summary>
public sealed class PEWorldLevelDescription : Component
{
    private const int NOT_SET_UP = -1;

    private static readonly Colour s_BonusColour = new(1, 0, 1);
    private static readonly Colour s_NormalColour = new(0, 1, 1);

    public SLevelInfo m_Info = new(NOT_SET_UP);
    public bool m_IsValid = true;
    public bool m_IsSpecial;
    public MeshRenderer? m_ColorMesh;
    public Transform? m_NumberParent;
    public LineConnecter? m_LineParent;
    public SceneObject? m_InvalidLevelIndicator;
    public List<MenuPathDescription> m_OutgoingPaths = [];
    public EventList e_Select = new();
    public EventList e_Deselect = new();
    public int m_LevelNumber = NOT_SET_UP;

    /// <summary>
    /// Setting this changes the number alone; UpdateLevelNumber also rebuilds the digits.
    /// </summary>
    public int LevelNumber
    {
        get => m_LevelNumber;
        set => m_LevelNumber = value;
    }

    public bool ShouldStartup() => m_LevelNumber == NOT_SET_UP;

    public void Startup(SLevelInfo? info)
    {
        if (ShouldStartup())
            ForceStartup(info);
    }

    public void ForceStartup(SLevelInfo? info)
    {
        // Outside the editor there is no level table to check against.
        SetValid(PEWorldEditing.instance.Exists() ? PEWorldEditing.instance.IsInfoValid(info) : info is not null);
        // Without data the node is only marked, and it keeps its former info, colour and number.
        if (info is null)
            return;

        m_Info = info;
        m_IsSpecial = info.m_LevelType == LevelType.Bonus;
        m_ColorMesh?.Material.Colour = m_IsSpecial ? s_BonusColour : s_NormalColour;
        UpdateLevelNumber(info.m_LevelNumber);
    }

    /// <summary>
    /// If the editor is absent or has no info for this number, the present info is applied again.
    /// </summary>
    public void RefreshReference() => ForceStartup(PEWorldEditing.instance.OrNull()?.GetLevelInfoFor(m_LevelNumber, 0) ?? m_Info);

    /// <summary>
    /// Level 3 reads "3.", or "S3." for a bonus level. The number comes from m_Info, which
    /// renumbering the nodes leaves alone.
    /// </summary>
    public string GetLevelNumberText() => $"{(m_IsSpecial ? "S" : "")}{m_Info.m_LevelNumber}.";

    public void SetValid(bool value)
    {
        m_IsValid = value;
        m_InvalidLevelIndicator?.Active = !value;
    }

    public void UpdateLevelNumber(int new_level_number)
    {
        m_LevelNumber = new_level_number;
        if (m_NumberParent is null)
            return;

        // The old digits go first, or the new ones would stand among them.
        m_NumberParent.DestroyChildren();
        NumberCreator.CreateMeshNumber(new_level_number, m_NumberParent.Object)?.Turned(0, 180, 0);
    }

    public void Select() => e_Select.Raise();

    public void Deselect() => e_Deselect.Raise();

    /// <summary>Does nothing: a node does not react to the ball's arrival.</summary>
    public void OnStoppedMoving()
    {
    }
}
