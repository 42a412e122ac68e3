/*
 * Judges the use of one-time paths by the requirement alone: LowerThan wants none used, the other
 * two want as many as were counted at set-up, and the task's number is not read.
 */
namespace Hubward.Level;

/// <summary>The task to use every one-time path, or none.</summary>
public sealed class STOneTimePathsDestroyed(float num, TaskReqType req_type) : ISpecialTask(num, req_type)
{
    public override TaskType GetTaskType() => TaskType.OneTimePathsDestroyed;

    public override bool TaskFulfilled(LevelActionsInfo info) =>
        info.m_OneTimePathsUsed == (Requirement == TaskReqType.LowerThan ? 0 : info.m_AllOneTimePathsOnLevel);

    public override string TaskDescription() =>
        Requirement == TaskReqType.LowerThan ? "Don't use any one time path." : "Use all one time paths.";
}
