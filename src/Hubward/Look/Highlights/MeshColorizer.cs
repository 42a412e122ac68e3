/*
 * Remembers a starting colour for each mesh and changes the colour either by steps or by a timed
 * fade. The two lists m_Items and m_DefaultColors are matched by index, so m_Items must keep its
 * length and order after creation. RestartToDefault uses that pairing to put the first colours
 * back.
 */
namespace Hubward.Look;

/// <summary>Walks a colour of several meshes away from its first value, and back.</summary>
public sealed class MeshColorizer : Component
{
    public List<MeshRenderer> m_Items = [];
    public CMaterialColorInfo m_ColorTo = new();

    private readonly List<Colour> m_DefaultColors = [];

    private string Property => m_ColorTo.m_PropertyName;

    protected override void WhenCreated()
    {
        // Missing meshes go first, so that reading their materials cannot fail and both lists end
        // up equally long.
        m_Items.RemoveAll(item => !item.Exists());
        // A material without the property still adds an entry, its main colour, which keeps the
        // indices in step.
        foreach (var item in m_Items)
            m_DefaultColors.Add(item.Material.Has(Property) ? item.Material.GetColour(Property) : item.Material.Colour);
    }

    public void RestartToDefault()
    {
        // A fade still running would write over the restored colours on the next frame.
        StopAllRoutines();
        for (var i = 0; i < m_Items.Count; i++)
        {
            if (m_Items[i].Material.Has(Property))
                SetColor(m_Items[i].Material, Property, m_DefaultColors[i]);
        }
    }

    public void MoveToFirstColorByStep(float step)
    {
        Log.Info("ChangeColor");
        foreach (var item in m_Items)
        {
            // The step adds a share of m_Color to the present colour rather than blending towards
            // it: a channel at 0.2 with 0.5 in m_Color and a step of 0.1 becomes 0.25.
            if (item.Material.Has(Property))
                SetColor(item.Material, Property, item.Material.GetColour(Property) + m_ColorTo.m_Color * step);
        }
    }

    public void MoveToColorInTime(float time) => MoveToColorInTime(time, m_ColorTo);

    public void MoveToColorInTime(float time, CMaterialColorInfo color)
    {
        foreach (var item in m_Items)
            StartRoutine(Fade(item.Material, time, color));
    }

    public void SetColor(Material mat, string name, Colour col) => mat.SetColour(name, col);

    private IEnumerator<Wait> Fade(Material material, float seconds, CMaterialColorInfo to)
    {
        var start = Clock.Time;
        // The starting colour is read once, so the blend is linear in time: 0.5 s into a 2 s fade
        // it stands at 0.25.
        var from = material.GetColour(to.m_PropertyName);
        while (Clock.Time < start + seconds)
        {
            SetColor(material, to.m_PropertyName, Colour.Lerp(from, to.m_Color, (Clock.Time - start) / seconds));
            yield return Wait.Frame;
        }
    }
}
