namespace Hubward.Tools;

/// <summary>Adds a grid point to the selection, or takes it out.</summary>
public abstract class PEAction_PEPointSelection : PEAction
{
    public PEPoint m_Point;

    protected PEAction_PEPointSelection(PEPoint point)
    {
        m_Point = point;
        m_Name = "Select point: " + point.Name;
    }
}
