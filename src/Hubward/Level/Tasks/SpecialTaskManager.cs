/*
 * Maps a task type to the ISpecialTask class that judges it. The overload taking a name checks it
 * and passes the parsed type to the other. They fail differently: a type without a class throws,
 * while an unknown name is logged and gives null, which callers must handle.
 */
namespace Hubward.Level;

/// <summary>Makes special tasks.</summary>
public static class SpecialTaskManager
{
    public static ISpecialTask GetTask(TaskType type, float value, TaskReqType req_type) => type switch
    {
        TaskType.Time => new STTime(value, req_type),
        TaskType.OneTimePathsDestroyed => new STOneTimePathsDestroyed(value, req_type),
        TaskType.DirPathWrongAccess => new STPathsAccessedProperly(value, req_type),
        TaskType.SwitchPressed => new STSwitchPressed(value, req_type),
        TaskType.BallDestroy => new STBallDestroy(value, req_type),
        TaskType.BallCollision => new STBallCollisionNumber(value, req_type),
        TaskType.BallOrder => new STBallOrder(value, req_type),
        TaskType.WallDestroy => new STWallsDestroyed(value, req_type),
        TaskType.ObjectCollect => new STObjectCollect(value, req_type),
        TaskType.RingRotations => new STRingRotations(value, req_type),
        _ => throw new NotSupportedException($"Task {type} not implemented."),
    };

    public static ISpecialTask? GetTask(string task_name, float value, TaskReqType req_type)
    {
        // The check is case-sensitive, so "Time" passes and "time" doesn't. GameError and
        // GameClick pass too, but have no class and throw in the other overload.
        if (Enum.IsDefined(typeof(TaskType), task_name))
            return GetTask(Enum.Parse<TaskType>(task_name), value, req_type);

        Log.Error($"Task {task_name} is not defined in TaskType enumeration");
        return null;
    }
}
