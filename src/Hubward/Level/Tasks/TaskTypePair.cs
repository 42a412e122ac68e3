namespace Hubward.Level;

/// <summary>A special task's number, and how a count must compare with it.</summary>
public struct TaskTypePair<T>(T value, TaskReqType type)
{
    public T m_Value = value;
    public TaskReqType m_ReqType = type;
}
