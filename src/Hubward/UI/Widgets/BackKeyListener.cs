namespace Hubward.UI;

/// <summary>Takes the back key while its object is shown, ahead of the screens that lie beneath.</summary>
[RunOrder(-5)]
public sealed class BackKeyListener : Component
{
    public EventList e_OnBack = new();

    protected override void EachFrame()
    {
        if (BackKey.Take())
            e_OnBack.Raise();
    }
}
