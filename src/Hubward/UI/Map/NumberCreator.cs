/*
 * Spells a number as a row of digit objects under one new holder, loading the template of each
 * character by name and centring the row on the holder.
 */
namespace Hubward.UI;

/// <summary>Builds a solid number out of digit templates.</summary>
public sealed class NumberCreator : Component
{
    public const string m_Directory = "Digits";
    public const string DIGIT_PREFIX = "Digit_";
    public const float m_DigitScale = 0.3f;
    public const float m_OffsetHorizontal = 0.25f;

    private const float OFFSET_FORWARD = 0.1f;

    /// <summary>The holder of the digits, which read from its forward side; none for a negative number.</summary>
    public static SceneObject? CreateMeshNumber(int number, SceneObject? parent)
    {
        if (number < 0)
            return null;

        var holder = new SceneObject("Number_Holder");
        var text = number.ToString();
        for (var i = 0; i < text.Length; i++)
        {
            // A digit without a template is skipped but keeps its place, since positions come from
            // the index.
            if (Assets.Load<Template>($"{m_Directory}/{DIGIT_PREFIX}{text[i]}") is not { } template)
                continue;

            // For "12" this gives -0.125 and then 0.125. It is measured to the left, so the first
            // digit lies to the right of the holder's centre.
            var along = m_OffsetHorizontal * (i - (text.Length - 1) / 2f);
            var digit = template.Draft()
                .At(Vector3.Forward * OFFSET_FORWARD + Vector3.Left * along)
                .Scaled(new Vector3(m_DigitScale, m_DigitScale, 1));
            digit.Name = DIGIT_PREFIX + i;
            holder.AddChild(digit);
        }

        if (parent is null)
            Stage.Place(holder);
        else
            parent.AddChild(holder);
        return holder;
    }
}
