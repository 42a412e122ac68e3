namespace Hubward.Guidance;

/// <summary>The pieces of a dialogue's background that slide or grow out of view for some lines.</summary>
public sealed partial class StoryTutorialBackgroundChange : Component
{
    public ElemParams[] m_Elems = [];
    public SceneObject? m_Backdrop;

    protected override void WhenCreated()
    {
        foreach (var elem in m_Elems)
            elem.RecordShowValue();
    }

    // Only for those who arrange the pieces: a player pressing the keys gets nothing.
    protected override void EachFrame()
    {
        if (!Host.Current.Options.Developer)
            return;
        if (InputState.WasPressed(Key.Digit1))
            ShowBackgroundElems();
        else if (InputState.WasPressed(Key.Digit2))
            HideBackgroundElems();
    }

    public void ShowBackgroundElems()
    {
        foreach (var elem in m_Elems)
            elem.ChangeTo(EState.SHOWN);
    }

    public void HideBackgroundElems()
    {
        foreach (var elem in m_Elems)
            elem.ChangeTo(EState.HIDDEN);
    }

    public void ManageBackdrop(bool active) => m_Backdrop?.Active = active;
}
