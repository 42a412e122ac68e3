namespace Hubward.Level;

/// <summary>The task to lose a given number of balls.</summary>
public sealed class STBallDestroy(float num, TaskReqType req_type) : ISpecialTask(num, req_type)
{
    public override TaskType GetTaskType() => TaskType.BallDestroy;

    public override bool TaskFulfilled(LevelActionsInfo info) => Meets(info.m_BallDestroys, (int)Value);

    public override string TaskDescription() => $"Destroy any ball {Amount} times.";
}
