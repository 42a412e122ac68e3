namespace Hubward.Platform.UI;

/// <summary>Tweens of UI properties. Each has the component as its target.</summary>
public static class UITweens
{
    public static Tween TweenColour(this Graphic graphic, Colour to, float seconds) =>
        Tween.Value(graphic, () => graphic.Colour, colour => graphic.Colour = colour, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) => Tween.Between(
        graphic, () => graphic.Colour.A, alpha => graphic.Colour = graphic.Colour.WithAlpha(alpha),
        to, seconds, Scalar.LerpUnclamped, Channels.Alpha);
}
