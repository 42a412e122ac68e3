/*
 * Swaps the centre's visible meshes for an effect when the level's end animations play, and swaps
 * them back when the level starts up again. WhenStarted prepares the effect switched off and
 * subscribes both handlers; the hidden list carries the renderers from OnLevelEnd to Restore.
 */
namespace Hubward.Mechanics;

/// <summary>The centre that the balls must reach; it gives way to an effect when the level is won.</summary>
public sealed class PathEndPoint : Component
{
    public SceneObject? m_Effect;

    private readonly List<MeshRenderer> hidden = [];

    protected override void WhenStarted()
    {
        if (!LevelScript.instance.Exists() || PEMaster.instance.Exists())
            return;
        LevelScript.instance.e_EndLevelSpecialAnimations.Add(OnLevelEnd);
        LevelGameHolder.instance.OrNull()?.e_OnStartup.Add(Restore);
        m_Effect = StaticInfo.PrefabInfo.p_EndLevelCenterEffect?.Draft().Inactive();
        if (m_Effect is null)
            return;
        Stage.Place(m_Effect, Transform);
        m_Effect.Transform.Position = Transform.Position;
    }

    public void OnLevelEnd()
    {
        if (m_Effect is { Active: true })
            return;
        // Only renderers that are on now are remembered, so Restore does not switch on one that
        // was already off, and a repeated call adds no duplicates.
        hidden.AddRange(FindAllBelow<MeshRenderer>().Where(renderer => renderer.Enabled));
        foreach (var renderer in hidden)
            renderer.Enabled = false;
        m_Effect?.Active = true;
    }

    private void Restore()
    {
        foreach (var renderer in hidden)
            renderer.Enabled = true;
        hidden.Clear();
        m_Effect?.Active = false;
    }
}
