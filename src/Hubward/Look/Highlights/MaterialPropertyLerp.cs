/*
 * Looks up a value by index and hands it to LerpProperty, where a subclass starts the actual
 * tween. The base version only stops tweens that carry this object as their id. An override
 * therefore calls it first and gives its own tween the same id, as MaterialPropertyLerp_Color
 * does.
 */
namespace Hubward.Look;

/// <summary>Tweens its renderer's material to one of a list of values.</summary>
public abstract class MaterialPropertyLerp<T> : Component
{
    public string m_PropertyName = "Select property name";
    public bool m_UseSharedMaterial = true;
    public float m_LerpsLenght = 1;
    public T[] m_PropertyValueArray = [];

    private Renderer? m_Renderer;

    /// <summary>
    /// A mesh renderer is preferred to a sprite renderer.
    /// </summary>
    protected override void WhenCreated() => m_Renderer = (Renderer?)Get<MeshRenderer>() ?? Get<SpriteRenderer>();

    public Material? GetMaterial() => m_UseSharedMaterial ? m_Renderer?.SharedMaterial : m_Renderer?.Material;

    public void LerpToValue_Index(int index)
    {
        if (index >= 0 && index < m_PropertyValueArray.Length)
            LerpProperty(m_PropertyValueArray[index], m_LerpsLenght);
    }

    public virtual void LerpProperty(T value, float speed) => Tween.KillAll(Object);
}
