namespace Hubward.Content;

/// <summary>The shared materials, gradients and curves. Each later rig adds the templates that it owns.</summary>
public static class SharedData
{
    public static StaticInfo Draft() => new()
    {
        m_MaterialInfo = Materials(),
        m_PrefabsInfo =
        {
            p_DefaultTouchEffect = TouchEffects.Template,
            p_EndLevelCenterEffect = Hub.Celebration,
            p_SingleSparklePrefab = new Template("Sparkle", Sparkle),
        },
        m_StaticData =
        {
            m_AnimationCurves =
            [
                // A ring that is held still is silent, and a slow one already clearly audible.
                Named("RingRotationVolumeAdjustment", Curve.Linear((0, 0), (0.03f, 0.5f), (0.2f, 0.85f), (1, 1))),
                Named("PathWidthAnim", new Curve((0, 0), (0.7f, 1.15f), (1, 1))),
                Named("SquareTilesRotation", new Curve((0, 0), (0.5f, 0.5f), (1, 0))),
            ],
        },
    };

    /// <summary>A glint that circles its object at a distance of one unit.</summary>
    private static SceneObject Sparkle()
    {
        var glint = new ParticleEmitter { Rate = 3, Speed = 0, Size = (0.15f, 0.3f), StartColour = Palette.Gold, MaxParticles = 4 };
        return new SceneObject("Sparkle", new SceneObject("Glint").With(glint).At(0, 1, 0))
            .With(new SimpleContinousRotation { m_RotationSpeed = 60 });
    }

    private static CAnimationCurveData Named(string name, Curve curve) => new() { m_Name = name, m_Curve = curve };

    // Made anew for each scene, because the fog writes into them.
    private static LevelMaterialInfo Materials()
    {
        var stone = RingStone("Stone", Colour.White);
        var darkStone = RingStone("Dark stone", new Colour(0.69f, 0.7f, 0.75f));
        return new LevelMaterialInfo
        {
            m_DefaultLUT = ColourTable.Neutral,
            m_DefaultMaterial = stone,
            m_DefaultDarkerMaterial = darkStone,
            m_OldDefault = stone,
            m_FogMaterials = [stone, darkStone],
            m_DefaultPathMaterial = PathMaterials.Standard,
            m_DefaultPathDirectionalMaterial = PathMaterials.Directional,
            m_OneTimeStartPathMaterial = PathMaterials.OneTime,
            m_ConditionalPathOn = PathMaterials.ConditionalOn,
            m_ConditionalPathOff = PathMaterials.ConditionalOff,
            m_DefaultPathCornerMaterial = Plain("Corner marker", 0xF2704F),
            m_DefaultPEPointMaterial = Plain("Grid point", 0x3D4A66),
            m_ObserverMaterial = Plain("Observer", 0x9AD7FF),
            m_SelectedMeshMaterial = Lit("Selected", 0xFFD166),
            m_UnselectedMeshMaterial = Lit("Unselected", 0x8A8F9C),
            m_GrayMaterial = Lit("Grey", 0x808080),
            m_VividMaterial = Lit("Vivid", 0xFFFFFF).SetFloat("_Glow", 0.6f),
            m_ButtonCollectibleOn = Lit("Switch on", 0x7BE3A4),
            m_ButtonCollectibleOff = Lit("Switch off", 0x6B7280),
            m_HighlightAdditive = new Material(Shaders.Line) { Name = "Highlight", Blend = BlendMode.Additive },
            m_HeightGradient = new Gradient((0, Colour.White), (1, new Colour(0.72f, 0.72f, 0.78f))),
            m_RotationCorrectnessGradient =
                new Gradient((0, Colour.Hex(0xF2704F)), (0.6f, Colour.Hex(0xFFD166)), (1, Colour.Hex(0x7BE3A4))),

            // Dim, because a bright highlight would wash the paths out just when the player is lining them up.
            m_RingsHighlightColor = Colour.Hex(0x5C4C28),
        };
    }

    /// <summary>Rings stand clear of the fog, but their material carries its colour for the particles and the wipe.</summary>
    private static Material RingStone(string name, Colour tint) =>
        new Material(Shaders.Lit) { Name = name, Colour = tint }.SetColour("_FogColor", Colour.White);

    private static Material Lit(string name, uint colour) => new(Shaders.Lit) { Name = name, Colour = Colour.Hex(colour) };

    private static Material Plain(string name, uint colour) => new(Shaders.Unlit) { Name = name, Colour = Colour.Hex(colour) };
}
