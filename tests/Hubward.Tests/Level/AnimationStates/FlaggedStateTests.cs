/*
 * Moves a two-state animator from Shut to Open and back with triggers, and checks what the
 * behaviours attached to Open do to the animator's flags and to a trigger fired too early.
 */
namespace Hubward.Tests.Level;

public sealed class FlaggedStateTests
{
    [Fact]
    public void A_state_holds_its_flags_while_it_is_active_and_forgets_triggers_fired_before_it()
    {
        using var host = new TestHost();
        var animator = new SceneObject("Door").Add<Animator>();
        var shut = animator.AddState("Shut");
        var open = animator.AddState("Open");
        open.With(new State_Flagged { m_TriggersToDisable = ["Close"] });
        open.With(new State_FlaggedComplex { m_WantedFlagStates = [new() { m_FlagName = "Idle", m_WantedValue = false }] });
        shut.To(open).OnTrigger("Open");
        open.To(shut).OnTrigger("Close");
        Stage.Place(animator.Object);

        // Fired in Shut, where no transition takes it. Were it still pending once Open is entered,
        // it would shut the door again at once.
        animator.SetTrigger("Close");
        animator.SetTrigger("Open");
        host.Wait(0.2f);
        Assert.Equal(("Open", true, false), (animator.StateName, animator.GetBool("State_Active"), animator.GetBool("Idle")));

        animator.SetTrigger("Close");
        host.Wait(0.2f);
        Assert.Equal(("Shut", false, true), (animator.StateName, animator.GetBool("State_Active"), animator.GetBool("Idle")));
    }
}
