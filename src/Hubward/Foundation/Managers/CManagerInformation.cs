namespace Hubward.Foundation;

/// <summary>A named message for a manager, with at most one parameter.</summary>
public sealed class CManagerInformation
{
    private const string DEFAULT_NAME = "Default";

    public string m_Name = DEFAULT_NAME;
    public int m_Hash = NameHash.Of(DEFAULT_NAME);
    public ESingletonType m_Singleton;
    public string m_Message = "";
    public string m_StringValue = "";
    public int m_IntValue;
    public float m_FloatValue;

    public CManagerInformation() { }

    public CManagerInformation(
        string message, ESingletonType singleton_type, string string_param, int int_param, float float_param)
    {
        m_Singleton = singleton_type;
        m_Message = message;
        m_StringValue = string_param;
        m_IntValue = int_param;
        m_FloatValue = float_param;
    }

    /// <summary>The first of the three values that is neither empty nor zero.</summary>
    public object? GetMessageParameter()
    {
        if (m_StringValue != "")
            return m_StringValue;
        if (m_IntValue != 0)
            return m_IntValue;
        return m_FloatValue != 0 ? m_FloatValue : null;
    }
}
