/*
 * Startup ties the label to one node, and UpdateRepresentation then reads that node's description
 * and position again. The position comes from projecting the node through the first editor camera,
 * so a moved node or camera shows only after another update.
 */
namespace Hubward.Tools;

/// <summary>A node's number, shown on the screen over it: light magenta for a bonus level.</summary>
public sealed class PEWorldLevelDescDisplay : Component
{
    private static readonly Colour BonusColour = new(1, 0.8f, 1);

    public PEWorldPlaceableObject? m_Object;
    public Label m_LevelNumberText = null!;

    public void Startup(PEWorldPlaceableObject obj)
    {
        m_Object = obj;
        UpdatePosition();
        m_LevelNumberText.Text = obj.Description?.GetLevelNumberText() ?? "";
    }

    public void UpdatePosition()
    {
        // A node that has gone, or a label without a UIRect, leaves the position as it was.
        if (m_Object.OrNull() is not { } node || Get<UIRect>() is not { } rect)
            return;

        var seen = PEMaster.instance.GetEditorCameras()[0].WorldToScreen(node.Transform.Position);
        rect.AnchoredPosition = seen.XY();
    }

    public void UpdateRepresentation()
    {
        UpdatePosition();
        if (m_Object.OrNull()?.Description is not { } description)
            return;

        m_LevelNumberText.Text = description.GetLevelNumberText();
        m_LevelNumberText.Colour = description.m_IsSpecial ? BonusColour : Colour.White;
    }
}
