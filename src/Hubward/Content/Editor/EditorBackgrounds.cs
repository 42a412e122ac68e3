/*
 * Registers two templates for each theme under the folders where the editor and the game's
 * backgrounds look for them: a large disc and a set of four sky materials. Register only stores
 * the functions; meshes and materials are made when a template is built. It has to run before
 * anything asks for these paths.
 */
namespace Hubward.Content;

/// <summary>The backgrounds that the editor shows for each theme, and the worlds' gradients.</summary>
public static class EditorBackgrounds
{
    private const float Radius = 7;
    /// <summary>
    /// Positive z lies away from the viewer, so the disc stays behind the level.
    /// </summary>
    private const float Depth = 1.5f;

    public static void Register()
    {
        foreach (var theme in Enum.GetValues<LevelTheme>())
        {
            var palette = RingPalette.Of(theme);
            Assets.Register($"{PEMaster.BackgroundsFolder}/{theme}", () => new Template(theme.ToString(), () =>
                new SceneObject($"Background {theme}").At(0, 0, Depth).With(
                    new MeshRenderer
                    {
                        Mesh = new MeshBuilder().Paint(palette.Bed.Shaded(0.55f)).Disc(Vector3.Zero, Vector3.Back, Radius, 48)
                            .Build("Background"),
                        CastsShadows = false,
                    },
                    new BgCylinder())));
            // The theme's number doubles as the world's id, so reordering the enum would give the
            // worlds each other's gradients.
            Assets.Register($"{GameBackgroundManager.GradientsFolder}/{theme}", () => new Template(theme.ToString(), () =>
                new SceneObject($"Gradients {theme}").With(new SingleWorldBackgrounds
                {
                    m_WorldId = (int)theme,
                    m_ForegroundStart = Sky(palette.Ground),
                    m_ForegroundEnd = Sky(palette.OtherGround),
                    m_BackgroundStart = Sky(palette.Stone),
                    m_BackgroundEnd = Sky(palette.Slate),
                })));
        }
    }

    private static Material Sky(Colour colour) => new(Shaders.Sky) { Colour = colour };
}
