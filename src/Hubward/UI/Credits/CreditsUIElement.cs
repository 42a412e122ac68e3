namespace Hubward.UI;

/// <summary>Shows one entry of the credits.</summary>
public abstract class CreditsUIElement : Component
{
    public abstract void Initiate(CreditsElement elem);

    public virtual void FadeOut()
    {
    }

    /// <summary>Called when the language has changed.</summary>
    public virtual void UpdateElem()
    {
    }
}
