namespace Hubward.Level;

/// <summary>The task to break a given number of walls.</summary>
public sealed class STWallsDestroyed(float num, TaskReqType req_type) : ISpecialTask(num, req_type)
{
    public override TaskType GetTaskType() => TaskType.WallDestroy;

    public override bool TaskFulfilled(LevelActionsInfo info) => Meets(info.m_DestroyedWallsCount, (int)Value);

    public override string TaskDescription() => Value == 0 ? "Do not destroy any wall." : $"Destroy {Amount} walls.";
}
