namespace Hubward.Tools;

public sealed partial class CreateLevelsFromExcel
{
    /// <summary>A row that the last import accepted, with the level made from it once the levels are made.</summary>
    public sealed class SLevel
    {
        public SLevelInfo m_Info;
        public SceneObject? m_Object;

        /// <summary>The level file's text with the row's values set, which saving writes.</summary>
        public string m_Text = "";

        public SLevel(SLevelInfo info) => m_Info = info;

        public SLevel(SLevelInfo info, SceneObject level_object, string text) => (m_Info, m_Object, m_Text) = (info, level_object, text);

        public void Destroy()
        {
            m_Object?.DestroyNow();
            m_Object = null;
        }
    }
}
