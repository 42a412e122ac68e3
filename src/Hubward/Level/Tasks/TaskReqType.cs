namespace Hubward.Level;

/// <summary>How a special task compares a count with its number.</summary>
public enum TaskReqType
{
    ExactNumber,
    GreaterThan,
    LowerThan,
}
