/*
 * Judges the collecting task from m_SpecialObjectCollected, which grows by one with each
 * ObjectCollect event; the judgement holds from the first event on, without reading the task's
 * number or requirement.
 */
namespace Hubward.Level;

/// <summary>The task to collect the level's special objects.</summary>
public sealed class STObjectCollect(float num, TaskReqType req_type) : ISpecialTask(num, req_type)
{
    public override TaskType GetTaskType() => TaskType.ObjectCollect;

    public override bool TaskFulfilled(LevelActionsInfo info)
    {
        Log.Info("Not implemented counting of objects");
        return info.m_SpecialObjectCollected > 0;
    }

    public override string TaskDescription() => "Collect all special objects on the level.";
}
