namespace Hubward.Foundation;

/// <summary>Carries the vibration table to <see cref="HapticFeedback"/>.</summary>
public sealed class HapticFeedbackDefinitions : Component
{
    public List<HapticInfo> m_Haptics = [];

    public void Sort() => m_Haptics.Sort((a, b) => StringComparer.InvariantCultureIgnoreCase.Compare(a.key, b.key));
}
