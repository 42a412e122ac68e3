/*
 * Looks up a world's gradient set among the loaded templates and mixes its start and end materials
 * into two working materials. ApplyBackgrounds does the mixing through SetMaterial and then hands
 * both results to the level, if there is one.
 */
namespace Hubward.Look;

/// <summary>Finds and blends the worlds' background gradients.</summary>
public sealed class GameBackgroundManager : Component
{
    public const string GradientsFolder = "Gradients/WorldGradients";
    public const string TopColour = "_TopColor";
    public const string BottomColour = "_BottomColor";

    public SingleWorldBackgrounds? m_Current;
    public Material m_Foreground = null!;
    public Material m_Background = null!;

    protected override void WhenCreated() => Get<LevelGameHolder>()?.e_OnStartup.Add(ShowCurrentBackground);

    /// <summary>Does nothing: in a level the background's colour comes from the fog.</summary>
    public void ShowCurrentBackground()
    {
    }

    /// <summary>
    /// Reads the component from each template's sample and returns the first with this world id, or
    /// null when none has it.
    /// </summary>
    public SingleWorldBackgrounds? GetCurrentBackgrounds(int world_id) => Assets.LoadAll<Template>(GradientsFolder)
        .Select(template => template.Sample.Get<SingleWorldBackgrounds>())
        .FirstOrDefault(backgrounds => backgrounds?.m_WorldId == world_id);

    /// <summary>
    /// A percent of 0 gives the start gradients and 1 the end; 0.25 mixes three quarters of the
    /// start with one quarter of the end.
    /// </summary>
    public void ApplyBackgrounds(SingleWorldBackgrounds backgrounds, float percent)
    {
        m_Current = backgrounds;
        SetMaterial(m_Foreground, m_Current.m_ForegroundStart, m_Current.m_ForegroundEnd, 1 - percent, percent);
        SetMaterial(m_Background, m_Current.m_BackgroundStart, m_Current.m_BackgroundEnd, 1 - percent, percent);
        LevelScript.instance.OrNull()?.ChangeEnvironmentGradient(m_Foreground, m_Background);
    }

    /// <summary>
    /// Overwrites both colours of mat. The weights are used as given, so they should add up to 1.
    /// </summary>
    public void SetMaterial(Material mat, Material from, Material to, float x, float inv_x)
    {
        mat.SetColour(TopColour, from.GetColour(TopColour) * x + to.GetColour(TopColour) * inv_x);
        mat.SetColour(BottomColour, from.GetColour(BottomColour) * x + to.GetColour(BottomColour) * inv_x);
    }
}
