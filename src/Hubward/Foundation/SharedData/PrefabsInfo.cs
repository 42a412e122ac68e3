/*
 * Groups the templates that components reach through StaticInfo.PrefabInfo, so that each is
 * assigned in one place. The single template fields start as null in spite of their types and must
 * be filled before a reader uses them.
 */
namespace Hubward.Foundation;

/// <summary>The templates that many components share.</summary>
public sealed class PrefabsInfo
{
    public Template p_SingleSparklePrefab = null!;
    public Template p_BallMovePreview = null!;
    public Template p_ArrowRenderLine = null!;
    public Template p_StartPointMesh = null!;
    public Template p_StartPointMeshExplosive = null!;
    public Template p_TeleporterObject = null!;
    public Template p_EndLevelCenterEffect = null!;
    public List<Template> p_BgCyllinders = [];
    public Template p_StandardHighlight = null!;
    public CLineConnectionPrefabs m_Lines = new();
    public Template p_FirstLevelAdditionals = null!;
    public Template p_FirstLevelBallParticle = null!;
    public Template p_DefaultTouchEffect = null!;
    public Template p_AutoSwipeHelper = null!;
}
