namespace Hubward.Level;

/// <summary>The task to make balls collide a given number of times.</summary>
public sealed class STBallCollisionNumber(float num, TaskReqType req_type) : ISpecialTask(num, req_type)
{
    public override TaskType GetTaskType() => TaskType.BallCollision;

    public override bool TaskFulfilled(LevelActionsInfo info) => Meets(info.m_BallCollisions, Value);

    public override string TaskDescription() => $"Make balls collide {Amount} times.";
}
