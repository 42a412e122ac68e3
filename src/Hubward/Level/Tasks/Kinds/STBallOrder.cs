namespace Hubward.Level;

/// <summary>The task to bring the balls home in the order of the task's digits.</summary>
public sealed class STBallOrder(float num, TaskReqType req_type) : ISpecialTask(num, req_type)
{
    public override TaskType GetTaskType() => TaskType.BallOrder;

    public override bool TaskFulfilled(LevelActionsInfo info) => info.m_BallOrder == (int)Value;

    public override string TaskDescription() => "Make the balls reach the center in specified order.";
}
