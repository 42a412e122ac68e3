/*
 * Fills the template's image with the sprite that the entry names; fading takes its alpha to 0,
 * and enabling the object again makes it opaque.
 */
namespace Hubward.UI;

/// <summary>A picture in the credits.</summary>
public sealed class CreditsUIElem_Image : CreditsUIElement
{
    private const float FADE_TIME = 0.5f;

    public Image m_Image = null!;
    public AspectFitter m_Fitter = null!;

    protected override void WhenEnabled()
    {
        // A fade still running would lower the alpha again after the reset.
        Tween.KillAll(m_Image);
        m_Image.Colour = Colour.White;
    }

    public override void Initiate(CreditsElement elem)
    {
        if (Functions.GetSpriteFromResources(elem.m_Content) is not { } sprite)
        {
            Log.Report($"The credits name a picture that does not exist: \"{elem.m_Content}\".");
            // An inactive entry adds nothing to the crawl's height.
            Object.Active = false;
            return;
        }

        m_Image.Sprite = sprite;
        // A sprite of 400 by 200 gives a ratio of 2.
        m_Fitter.Ratio = sprite.Size.X / sprite.Size.Y;
    }

    public override void FadeOut() => m_Image.TweenAlpha(0, FADE_TIME).Unscaled();
}
