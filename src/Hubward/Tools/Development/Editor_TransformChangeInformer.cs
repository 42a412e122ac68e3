namespace Hubward.Tools;

/// <summary>Redraws a line tool's line whenever this marker is moved. The change flag is left to others to clear.</summary>
public sealed class Editor_TransformChangeInformer : Component
{
    public CreateLineTool? m_LineTool;

    protected override void EachFrame()
    {
        if (Object.ActiveInScene && Transform.HasChanged)
            m_LineTool?.CreateLine();
    }
}
