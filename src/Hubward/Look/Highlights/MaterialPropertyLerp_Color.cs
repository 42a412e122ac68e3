namespace Hubward.Look;

/// <summary>Tweens its material's main colour, always over its own length.</summary>
public sealed class MaterialPropertyLerp_Color : MaterialPropertyLerp<Colour>
{
    public override void LerpProperty(Colour value, float speed)
    {
        base.LerpProperty(value, speed);
        if (GetMaterial() is { } material)
            Tween.Value(this, () => material.Colour, colour => material.Colour = colour, value, m_LerpsLenght).WithId(Object)
                .Unscaled();
    }
}
