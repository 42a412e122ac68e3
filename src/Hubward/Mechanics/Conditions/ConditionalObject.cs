/*
 * Tests its conditions whenever it is enabled and raises the success or the failure event.
 * ActiveCheckCondition repeats the test on demand, and its m_ObjectState is what conditions held
 * by others compare against.
 */
namespace Hubward.Mechanics;

/// <summary>An object whose enabling succeeds or fails by conditions on other objects.</summary>
public sealed class ConditionalObject : Component
{
    public string m_ObjectState = "";
    public List<CObjectCondition> m_Conditions = [];
    public EventList e_OnEnableSuccess = new();
    public EventList e_OnEnableFail = new();
    public EventList e_OnSuccessRepeat = new();

    protected override void WhenEnabled() => (IsFulfilled() ? e_OnEnableSuccess : e_OnEnableFail).Raise();

    public bool IsFulfilled() => CObjectCondition.AllHold(m_Conditions);

    public void ActiveCheckCondition()
    {
        // A hidden object is only activated here: enabling it runs WhenEnabled, which tests again
        // and raises the success event itself.
        if (!IsFulfilled())
            e_OnEnableFail.Raise();
        else if (Object.ActiveInScene)
            e_OnSuccessRepeat.Raise();
        else
            Object.Active = true;
    }
}
