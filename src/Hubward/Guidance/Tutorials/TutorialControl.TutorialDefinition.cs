/*
 * Pairs a world and level number with the tutorial template that FindDefinition looks up for that
 * level.
 */
namespace Hubward.Guidance;

public sealed partial class TutorialControl
{
    /// <summary>Which level a tutorial belongs to.</summary>
    public sealed class TutorialDefinition
    {
        public string m_Name = "1-01";
        public int m_World = 1;
        public int m_Level = 1;
        public Template? m_Tutorial;
    }
}
