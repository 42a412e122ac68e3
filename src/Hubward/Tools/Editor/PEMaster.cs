namespace Hubward.Tools;

/// <summary>The root of the level editor. The game never creates one, but shares its statics.</summary>
public sealed class PEMaster : Component
{
    /// <summary>The distance up to which two points, or two masses, count as the same.</summary>
    public const float ERROR_TOLERANCE = 0.05f;

    /// <summary>The open editor; none while the game runs.</summary>
    public static PEMaster instance = null!;

    /// <summary>Whether the level being edited or converted has square rings.</summary>
    public static bool SQUARE_RINGS;

    public PathCornerEvent m_OnPathCornerCreated = new();

    static PEMaster() => StaticState.OnReset(() =>
    {
        instance = null!;
        SQUARE_RINGS = false;
    });

    public static bool IsInEditor() => Stage.SceneName is "EditorScene" or "ToolsScene";

    public void DestroyObject(SceneObject obj) => obj.Destroy();

    protected override void WhenCreated() => instance = this;
}
