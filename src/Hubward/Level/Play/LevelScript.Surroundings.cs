namespace Hubward.Level;

// Sparkles on the rings, and the colour of the fog around them.
public sealed partial class LevelScript
{
    private const string SkyBottomColour = "_BottomColor";
    private const int SparkleReferenceRings = 3;
    private const float SparkleRisePerRing = 0.15f;
    private const float SparkleClearance = 0.05f;

    private readonly List<SceneObject> m_GameSprakles = [];

    public void SetupRingSparkles(Template sparkles)
    {
        if (m_GameSprakles.Count > 0 || m_TreatAsAdditionalRingsCount > 0)
            return;

        for (var ring = 0; ring < levelRings.Count - 1; ring++)
        {
            var radius = levelRings.Count - ring;
            var sparkle = sparkles.Instantiate(levelRings[ring].Transform);
            var depth = (radius - SparkleReferenceRings) * SparkleRisePerRing - SparkleClearance;
            sparkle.Transform.LocalScale = new Vector3(radius);
            sparkle.Transform.Position = sparkle.Transform.Position.WithZ(depth);
            m_GameSprakles.Add(sparkle);
        }
    }

    public void HideSparkles()
    {
        foreach (var sparkle in m_GameSprakles)
            sparkle.Active = false;
    }

    /// <summary>Does nothing: a level's surroundings take their colours from the fog alone.</summary>
    public void ChangeEnvironmentGradient(Material? foreground, Material? background)
    {
    }

    /// <summary>
    /// Tints the editor's view with the top colour of a gradient: the fog of the game's menu where there is one, else the
    /// cameras' background and the fog of the shared default material. The foreground is not shown in the editor.
    /// </summary>
    public static void ChangeEnvironmentGradientEditor(Material? foreground, Material? background, List<Camera> cameras)
    {
        if (background is null)
            return;

        var colour = background.GetColour(GameBackgroundManager.TopColour);
        if (Stage.Find<MenuManager>() is { } menu)
        {
            menu.SetFogColor(colour);
            return;
        }

        foreach (var camera in cameras)
            camera.Background = colour;
        StaticInfo.m_Instance.OrNull()?.m_MaterialInfo.m_DefaultMaterial?.SetColour(LevelShader.FogColour, colour);
    }

    public static void ChangeEnvironmentFog(Colour fog_color)
    {
        var camera = GameCameraFovSettings.instance.Exists() ? GameCameraFovSettings.instance.m_Camera : Camera.Main;
        if (camera.Exists())
            camera.Background = fog_color;
    }

    /// <summary>Fades the fog from the sky's bottom colour to a blend of it with <paramref name="bottom"/>.</summary>
    public void ChangeBackgroundBottomOvertime(float time, Colour bottom, float percent)
    {
        var sky = Camera.Main?.Sky?.GetColour(SkyBottomColour) ?? StaticInfo.MaterialInfo.GetFogColor();
        Tween.Value(this, () => sky, ChangeBackgroundSingleStep, Colour.Lerp(sky, bottom, percent), time).Eased(Ease.InOutSine);
    }

    public void ChangeBackgroundSingleStep(Colour color) => MenuManager.Instance?.SetFogColor(color);
}
