/*
 * Shows the options of the picked object in fields and hands the edited values to the master. The
 * picked event calls Show, which keeps the design that Apply later changes, so the fields and that
 * design belong together until the next pick.
 */
namespace Hubward.Tools;

/// <summary>
/// The options of the object last picked up: a teleporter's pair number, a switch's number and start state, a grab area's reach.
/// Apply records them.
/// </summary>
public sealed class PEObjectOptions : Component
{
    public Label m_Title = null!;
    public TextField m_NumberField = null!;
    public Toggle m_OnToggle = null!;
    public TextField m_RadiusField = null!;

    private PEObjectDesign? design;

    protected override void WhenStarted()
    {
        PEMaster.instance.e_OnObjectPicked.Add(this, Show);
        Show(null);
    }

    public void Show(PEPlacableObject? picked)
    {
        // A pick without a design, or with one whose m_Object is null, counts as nothing picked:
        // the fields are emptied and Apply returns early.
        design = picked?.Get<PEObjectDesign>() is { m_Object: not null } found ? found : null;
        var entry = design?.m_Object;
        m_Title.Text = entry is null ? "Pick up a device to set it" : $"{entry.Kind}";
        m_NumberField.Text = entry?.Number.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "";
        m_OnToggle.IsOn = entry?.StartsOn ?? false;
        m_RadiusField.Text = entry?.Radius.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }

    public void Apply()
    {
        if (design.OrNull() is not { m_Object: { } entry } picked)
            return;

        // Text that is no whole number, or is below zero, keeps the stored value: with 3 stored,
        // "-1" or "abc" leaves 3.
        var number = int.TryParse(m_NumberField.Text, out var parsed) && parsed >= 0 ? parsed : entry.Number;
        var radius = float.TryParse(m_RadiusField.Text, System.Globalization.CultureInfo.InvariantCulture, out var reach)
            && float.IsFinite(reach) && reach >= 0 ? reach : entry.Radius;
        PEMaster.instance.SetObjectOptions(picked, number, m_OnToggle.IsOn, radius);
        PEMaster.instance.SetDebugText($"{entry.Kind}: number {number}, {(m_OnToggle.IsOn ? "on" : "off")}, reach {radius}");
    }
}
