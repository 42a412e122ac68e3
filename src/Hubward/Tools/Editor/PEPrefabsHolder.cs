namespace Hubward.Tools;

/// <summary>Holds the templates that the conversion of a level adds on its own.</summary>
public sealed class PEPrefabsHolder : Component
{
    /// <summary>The resource that stands in when no holder is in the scene, as when the game converts a level file.</summary>
    public const string EndPointResource = "Paths/EndPoint";

    public static PEPrefabsHolder instance = null!;

    public Template p_PathEndPointPrefab = null!;

    static PEPrefabsHolder() => StaticState.OnReset(() => instance = null!);

    public static Template PathEndPointPrefab => instance.Exists()
        ? instance.p_PathEndPointPrefab
        : Assets.Load<Template>(EndPointResource) ?? throw new InvalidOperationException($"{EndPointResource} is not registered.");

    protected override void WhenCreated() => instance = this;
}
