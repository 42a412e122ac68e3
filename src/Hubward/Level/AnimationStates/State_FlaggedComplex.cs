namespace Hubward.Level;

/// <summary>Gives flags of the animator chosen values while its state is active, and the opposite values afterwards.</summary>
public sealed class State_FlaggedComplex : StateBehaviour
{
    public List<State> m_WantedFlagStates = [];

    public void SetWantedFlagStates(Animator anim) => SetFlags(anim, inverted: false);

    public void SetUnwantedFlagStates(Animator anim) => SetFlags(anim, inverted: true);

    protected override void WhenEntered(Animator animator) => SetWantedFlagStates(animator);

    protected override void WhenLeft(Animator animator) => SetUnwantedFlagStates(animator);

    private void SetFlags(Animator animator, bool inverted)
    {
        foreach (var flag in m_WantedFlagStates)
        {
            if (flag.m_FlagHash == 0)
                flag.Startup();
            animator.SetBool(flag.m_FlagHash, flag.m_WantedValue != inverted);
        }
    }

    /// <summary>One flag and the value it has during the state.</summary>
    public sealed class State
    {
        public string m_FlagName = "State_Active";
        public int m_FlagHash;
        public bool m_WantedValue;

        public void Startup() => m_FlagHash = NameHash.Of(m_FlagName);
    }
}
