namespace Hubward.Level;

/// <summary>An optional challenge of a level, judged on the play's statistics.</summary>
public abstract class ISpecialTask(float num, TaskReqType req_type)
{
    public TaskTypePair<float> m_Task = new(num, req_type);
    public bool m_IsFulfilled = req_type != TaskReqType.GreaterThan;

    public bool IsFulfilled => m_IsFulfilled;

    public float Value => m_Task.m_Value;

    public TaskReqType Requirement => m_Task.m_ReqType;

    /// <summary>The requirement in words, such as "at least 4".</summary>
    protected string Amount =>
        SwitchValues(m_Task, "exactly ", "at least ", "no more than ") + (int)SwitchValues(m_Task, Value, Value + 1, Value - 1);

    public abstract TaskType GetTaskType();

    public abstract bool TaskFulfilled(LevelActionsInfo info);

    public abstract string TaskDescription();

    public static T SwitchValues<T>(TaskTypePair<float> task, T equal, T greater_than, T lower_than) => task.m_ReqType switch
    {
        TaskReqType.GreaterThan => greater_than,
        TaskReqType.LowerThan => lower_than,
        _ => equal,
    };

    /// <summary>Judges the task again, and answers whether the verdict has changed.</summary>
    public bool UpdateTask(LevelActionsInfo info)
    {
        var before = m_IsFulfilled;
        m_IsFulfilled = TaskFulfilled(info);
        return m_IsFulfilled != before;
    }

    protected bool Meets(int count, float number) => SwitchValues(m_Task, count == number, count > number, count < number);
}
