namespace Hubward.Level;

/// <summary>The task to pull the lever a given number of times.</summary>
public sealed class STSwitchPressed(float num, TaskReqType req_type) : ISpecialTask(num, req_type)
{
    public override TaskType GetTaskType() => TaskType.SwitchPressed;

    public override bool TaskFulfilled(LevelActionsInfo info) => Meets(info.m_SwitchPressedCount, (int)Value);

    public override string TaskDescription() => $"Change the paths {Amount} times.";
}
