/*
 * Checks that PEDestroy leaves objects alone on the map and acts within a level, matching
 * component names without regard to case.
 */
namespace Hubward.Tests.Level;

public sealed class PEDestroyTests
{
    [Fact]
    public void A_running_level_strips_the_listed_components_or_the_whole_object()
    {
        using var game = GameDriver.OnMap();
        var partly = Stage.Place(new SceneObject("Partly").With(
            new PEDestroy { m_ComponentsToDestroy = ["BOXcollider", "Animator"] }, new BoxCollider(), new SphereCollider()));
        game.Frame();
        Assert.Equal(3, partly.Components.Count);

        game.OpenLevel(Spokes.Round());
        var wholly = Stage.Place(new SceneObject("Wholly").With(new PEDestroy { m_ComponentsToDestroy = ["Body", "sceneobject"] }));
        // The listed Animator is not on the object and does no harm; PEDestroy itself goes along
        // with the box collider.
        partly.Require<PEDestroy>().DestroyComponents();
        game.Frame();

        Assert.IsType<SphereCollider>(Assert.Single(partly.Components));
        Assert.False(wholly.Exists());
    }
}
