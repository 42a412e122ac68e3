/*
 * Fills a dropdown from the master's template list and ties the two together by index, so the
 * options must stay in that list's order.
 */
namespace Hubward.Tools;

/// <summary>The dropdown of level templates; choosing one starts a new level on it.</summary>
public sealed class PELevelTemplatesDisplay : Component
{
    public Dropdown m_Dropdown = null!;

    protected override void WhenStarted()
    {
        Startup(PEMaster.instance.m_pLevelTemplatePrefabs);
        m_Dropdown.Changed.Add(this, _ => ValueChanged());
        PEMaster.instance.e_OnLevelLoaded.Add(this, _ => ShowCurrent());
    }

    public void Startup(List<Template> templates) => m_Dropdown.SetOptions(templates.Select(template => template.Name));

    public void ValueChanged() => PEMaster.instance.SetLevelTemplate(m_Dropdown.Value);

    private void ShowCurrent()
    {
        var name = PEMaster.instance.Grid?.Name;
        // Set silently, so that showing a loaded level does not start a new one; the index is -1
        // when no template has the grid's name.
        m_Dropdown.SetSilently(PEMaster.instance.m_pLevelTemplatePrefabs.FindIndex(template => template.Name == name));
    }
}
