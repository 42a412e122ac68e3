namespace Hubward.Level;

/// <summary>The task to turn the rings a given number of times.</summary>
public sealed class STRingRotations(float num, TaskReqType req_type) : ISpecialTask(num, req_type)
{
    public override TaskType GetTaskType() => TaskType.RingRotations;

    public override bool TaskFulfilled(LevelActionsInfo info) => Meets(info.m_RingRotationsCount, Value);

    public override string TaskDescription() => $"Rotate the rings {Amount} times.";
}
