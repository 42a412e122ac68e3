/*
 * Checks the parts that watch conditions and report changes through events, without loading a
 * level. The tests place bare objects in a TestHost, change a state, an active flag or a position,
 * and collect the events as text or in a list. The checkers that watch by themselves need frames
 * or time to pass after a change, while a conditional object is checked by a direct call.
 */
namespace Hubward.Tests.Mechanics;

public sealed class ConditionTests
{
    [Theory]
    [InlineData(true, "+-+")]
    [InlineData(false, "+")]
    public void A_checker_reports_each_change_once_unless_it_cannot_break(bool canBreak, string expected)
    {
        using var host = new TestHost();
        var door = host.Place(new ConditionalObject { m_ObjectState = "shut" });
        // The second condition names no object and must count as met, or opening the door could
        // never fulfil the checker.
        var checker = host.Place(new PassiveConditionChecker
        {
            m_CanBreakOnceFulfilled = canBreak,
            m_Conditions =
            [
                new() { m_Object = door, m_ConditionType = EObjectConditionType.State_Equal, m_State = "open" },
                new() { m_ConditionType = EObjectConditionType.SceneObject_IsOFF },
            ],
        });
        var reports = "";
        checker.e_OnFulfilled.Add(() => reports += "+");
        checker.e_OnFulfilledBreak.Add(() => reports += "-");

        // The first shut reports nothing, as nothing was fulfilled before. Then open gives +, shut
        // gives - and open gives + again; without breaking, the first + is the last report.
        foreach (var state in (string[])["shut", "open", "shut", "open"])
        {
            door.m_ObjectState = state;
            host.Frame(2);
        }

        Assert.Equal(expected, reports);
    }

    [Fact]
    public void A_conditional_object_appears_only_once_its_conditions_hold()
    {
        using var host = new TestHost();
        var key = host.Place(new ConditionalObject());
        var prize = host.Place(new ConditionalObject { m_Conditions = [new() { m_Object = key }] });
        key.Object.Active = prize.Object.Active = false;
        List<string> reports = [];
        prize.e_OnEnableFail.Add(() => reports.Add("fail"));
        prize.e_OnEnableSuccess.Add(() => reports.Add("success"));
        prize.e_OnSuccessRepeat.Add(() => reports.Add("repeat"));

        // The key is still inactive, so this check fails. Once the key is active the next check
        // succeeds, and a further one with nothing changed reports a repeat.
        prize.ActiveCheckCondition();
        key.Object.Active = true;
        prize.ActiveCheckCondition();
        prize.ActiveCheckCondition();

        Assert.Equal(["fail", "success", "repeat"], reports);
    }

    [Fact]
    public void A_connection_is_reported_when_all_connectors_meet_and_when_one_leaves()
    {
        using var host = new TestHost();
        var socket = Stage.Place(new SceneObject("Socket")).Transform;
        var plug = host.Place(new SimpleConnector { m_Target = socket });
        var checker = new ConnectionChecker { m_Connectors = [plug, host.Place(new SimpleConnector { m_Target = socket })] };
        var reports = "";
        checker.e_OnFullConnection.Add(() => reports += "+");
        checker.e_OnConnectionBreak.Add(() => reports += "-");
        // The plug is moved away before the checker is placed, so that the checker starts out
        // disconnected. The other connector stays put, which leaves the plug alone to decide both
        // reports.
        plug.Transform.Position = Vector3.Up;
        host.Place(checker);

        foreach (var place in (Vector3[])[Vector3.Up, Vector3.Zero, Vector3.Up])
        {
            plug.Transform.Position = place;
            host.Wait(0.1f);
        }

        Assert.Equal("+-", reports);
    }
}
