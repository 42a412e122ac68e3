namespace Hubward.Level;

/// <summary>The task to win with a given number of seconds left.</summary>
public sealed class STTime(float num, TaskReqType req_type) : ISpecialTask(num, req_type)
{
    public override TaskType GetTaskType() => TaskType.Time;

    public override bool TaskFulfilled(LevelActionsInfo info) =>
        LevelScript.instance.OrNull() is { } level && Value <= level.levelInfo.m_LevelTime - level.m_Timer.Time();

    public override string TaskDescription() => "Make all the balls reach the center in specified amount of time.";
}
