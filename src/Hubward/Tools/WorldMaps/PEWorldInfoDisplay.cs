using System.Globalization;

namespace Hubward.Tools;

/// <summary>
/// The number of the world that the table is read for and the map is saved as, counted from 0 as the converter counts, which a
/// designer may type; beside it the file that Save will write, so that a map saved as another world is never a surprise.
/// </summary>
public sealed class PEWorldInfoDisplay : Component
{
    /// <summary>The highest world index that a digit key can open, for world 9.</summary>
    public const int LastWorldIndex = 8;

    public TextField? m_WorldNumberInput;

    /// <summary>Says which file Save writes, and warns when that is not the file that the map was opened from.</summary>
    public Label? m_SaveTarget;

    public Colour m_WarningColour = Colour.Hex(0xC2410C);

    private Colour m_SaveTargetColour = Colour.White;

    protected override void WhenCreated()
    {
        if (m_SaveTarget is not null)
            m_SaveTargetColour = m_SaveTarget.Colour;
    }

    protected override void WhenStarted() => UpdateInputInformation();

    protected override void WhenEnabled() => UpdateInputInformation();

    public void UpdateInputInformation()
    {
        if (!PEMaster.WORLD_CREATION_MODE || !PEMaster.instance.Exists())
            return;

        m_WorldNumberInput?.Text = PEMaster.instance.m_Pe2levelConverter.m_WorldNumber.ToString(CultureInfo.InvariantCulture);
        ShowSaveTarget();
    }

    /// <summary>
    /// Takes a whole number from the input as the converter's world and reads the table again for it. Other text is ignored, and
    /// a number of no world that a digit key opens is refused; the input then shows the world that stays.
    /// </summary>
    public void UpdateWorldNumber()
    {
        if (m_WorldNumberInput is null || !PEMaster.instance.Exists())
            return;

        var master = PEMaster.instance;
        if (int.TryParse(m_WorldNumberInput.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            if (number is >= 0 and <= LastWorldIndex)
            {
                master.m_Pe2levelConverter.m_WorldNumber = number;
                PEWorldEditing.instance.OrNull()?.RestartInfo();
            }
            else
            {
                master.SetDebugText($"There is no world {number}: the index counts from 0 for world 1 to {LastWorldIndex} for world 9.");
            }
        }

        UpdateInputInformation();
    }

    private void ShowSaveTarget()
    {
        if (m_SaveTarget is null || PEWorldEditing.instance.OrNull() is not { } editing)
            return;

        var target = MapFile.PathOf(editing.WorldNumber);
        var overwrites = editing.OpenedWorld > 0 && editing.OpenedWorld != editing.WorldNumber;
        m_SaveTarget.Text = overwrites
            ? $"Save writes {target}, over world {editing.WorldNumber}'s map, with the map of world {editing.OpenedWorld}."
            : $"Save writes {target}.";
        m_SaveTarget.Colour = overwrites ? m_WarningColour : m_SaveTargetColour;
    }
}
