namespace Hubward.UI;

/// <summary>A named message for a manager or for an object chosen in the data.</summary>
public sealed class EMessgage
{
    public ESingletonType m_Type;
    public SceneObject? m_Object;
    public string m_Message = "";

    public void Send()
    {
        m_Object = m_Type switch
        {
            ESingletonType.HUD => GameHUD.instance.OrNull()?.Object,
            ESingletonType.GAME_HOLDER => LevelGameHolder.instance.OrNull()?.Object,
            ESingletonType.LEVEL => LevelScript.instance.OrNull()?.Object,
            _ => m_Object,
        };
        m_Object.OrNull()?.Send(m_Message);
    }
}
