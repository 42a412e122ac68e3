namespace Hubward.Guidance;

public sealed partial class CustomSequenceManager
{
    /// <summary>The keys of the sounds of a turn towards a target, of which one plays at random.</summary>
    public static class Sounds
    {
        public static readonly string[] m_FocusSounds = ["whoosh_1", "whoosh_2"];
    }
}
