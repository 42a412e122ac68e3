namespace Hubward.Level;

/// <summary>The task to send no ball against a one-way path.</summary>
public sealed class STPathsAccessedProperly(float num, TaskReqType req_type) : ISpecialTask(num, req_type)
{
    public override TaskType GetTaskType() => TaskType.DirPathWrongAccess;

    public override bool TaskFulfilled(LevelActionsInfo info) => info.m_PathsAccessedProperly;

    public override string TaskDescription() => "Don't let the balls go against the flow.";
}
