/*
 * Checks what is let go, kept or rebuilt when a level is left, and when memory is handed back
 * around it. The collection tests take weak references in a helper method, open another level,
 * force a garbage collection and see which targets are still alive. The other tests compare the
 * scenery's vertices between two visits, look at the old level from the creation event of the new
 * one, and count calls of the release hook.
 */
using System.Runtime.CompilerServices;
using Hubward.Content;

namespace Hubward.Tests.Level;

public sealed class LeftLevelTests
{
    [Theory]
    [InlineData(GameDriver.FirstLevel)]
    [InlineData("Worlds/World_2/Level_1")]
    public void A_level_left_for_the_map_is_let_go_with_its_objects_and_ring_meshes_once_another_is_played(string key)
    {
        using var game = GameDriver.OnMap();
        var kept = PlayAndLeave(game, key);
        game.OpenLevel(Spokes.Round());

        // The first pass may only queue objects for finalization. Once their finalizers have run,
        // the second pass can reclaim them, and only then does IsAlive tell what is really still
        // held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // Comparing names with an empty list, instead of asserting a count, makes a failure say
        // which objects are still held.
        Assert.Equal([], kept.Where(held => held.Reference.IsAlive).Select(held => held.What));
    }

    [Theory]
    [InlineData("Worlds/World_1/Level_2", true)]
    [InlineData("Worlds/World_2/Level_1", false)]
    public void A_worlds_islets_and_props_are_kept_for_its_next_level_and_let_go_once_another_world_is_played(
        string next, bool kept)
    {
        using var game = GameDriver.OnMap();
        var scenery = SceneryOf(game, GameDriver.FirstLevel);
        game.OpenLevel(next);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // The check below passes on an empty list, so without this one a level in which nothing
        // sways would prove nothing.
        Assert.NotEmpty(scenery);
        Assert.All(scenery, mesh => Assert.Equal(kept, mesh.IsAlive));
    }

    [Fact]
    public void A_world_gone_back_to_has_its_scenery_made_again_exactly_as_it_was()
    {
        using var game = GameDriver.OnMap();
        var first = ShapesOf(game, "Worlds/World_1/Level_2");
        game.OpenLevel("Worlds/World_3/Level_1");
        var again = ShapesOf(game, "Worlds/World_1/Level_2");

        // Equal keys mean the same meshes at the same places in the scene, and they make the
        // lookup by key below certain to succeed.
        Assert.Equal(first.Keys.Order(), again.Keys.Order());
        Assert.All(first, shape => Assert.True(shape.Value.SequenceEqual(again[shape.Key]), shape.Key));
    }

    [Fact]
    public void A_level_left_for_another_is_gone_before_the_next_is_made()
    {
        using var game = GameDriver.InLevel(GameDriver.FirstLevel);
        var left = game.Level;
        // Stays null until a level is created, and ??= then keeps the answer of the first
        // creation. Assert.False also fails on null, so the test cannot pass by the event never
        // coming.
        bool? leftStood = null;
        LevelGameHolder.instance.e_OnLevelCreated.Add(_ => leftStood ??= left.Exists());

        game.OpenLevel(Spokes.Round());

        Assert.False(leftStood);
    }

    [Fact]
    public void Memory_is_handed_back_before_each_level_is_built_and_the_map_comes_back_and_not_while_one_is_played()
    {
        var releases = 0;
        using var game = GameDriver.OnMap(configure: options => options with { ReleaseMemory = () => releases++ });

        game.OpenLevel(GameDriver.FirstLevel);
        // The counter runs from launch, so this includes anything released on the way to the map.
        // The later readings are running totals too: 1 after the first level, 3 after the second
        // and 4 once the map is back.
        var first = releases;
        game.Wait(seconds: 3);
        var during = releases - first;
        game.OpenLevel(Spokes.Round());
        var second = releases;
        MenuManager.Instance.OnReturnToWorldsMenu();
        game.WaitUntil(() => !LevelGameHolder.IsInGame(), "the map");

        // A level left for another hands memory back twice: as it goes, and a frame later, before the next is built.
        Assert.Equal((1, 0, 3, 4), (first, during, second, releases));
    }

    /// <summary>The meshes of the level's islets, which alone of the scenery sway, and a prop that they are made of.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> SceneryOf(GameDriver game, string key)
    {
        game.OpenLevel(key);
        // Islets are told apart by a material that sways. The footbridge is added by hand because
        // that filter does not find it. Renderers can share a mesh, so duplicates are dropped
        // before the weak references are made.
        return [.. Stage.FindAll<MeshRenderer>().Where(renderer => renderer.DrawnMaterial.GetFloat("_Sway") > 0)
            .Select(renderer => renderer.Mesh).OfType<Mesh>().Distinct().Append(MeadowProps.Footbridge)
            .Select(mesh => new WeakReference(mesh))];
    }

    /// <summary>The vertices of every mesh that the level's scenery shows, by the mesh's name and place in the scene.</summary>
    private static Dictionary<string, Vertex[]> ShapesOf(GameDriver game, string key)
    {
        game.OpenLevel(key);
        // The renderer's position in the search is part of the key because meshes may share a
        // name, and ToDictionary throws on a duplicate key.
        return Stage.FindAll<MeshRenderer>().Where(renderer => renderer.Mesh is not null)
            .Select((renderer, i) => (Key: $"{i} {renderer.Mesh!.Name}", renderer.Mesh.Vertices))
            .ToDictionary(shape => shape.Key, shape => shape.Vertices);
    }

    /// <summary>
    /// Plays a level, returns to the map and hands back only weak references with their names. It
    /// must not be inlined: its locals hold the level strongly, and in the caller's frame they
    /// could keep it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string What, WeakReference Reference)> PlayAndLeave(GameDriver game, string key)
    {
        game.OpenLevel(key);
        var level = LevelScript.instance;
        List<(string, WeakReference)> kept = [("the level", new(level)), ("its root", new(level.Object))];
        // Made for this level alone, unlike the pads and the hub that every level shares.
        kept.AddRange(level.FindAllBelow<MeshRenderer>().Select(renderer => renderer.Mesh).OfType<Mesh>().Distinct()
            .Where(mesh => mesh.Name.StartsWith("Ring", StringComparison.Ordinal))
            .Select(mesh => ($"the mesh {mesh.Name}", new WeakReference(mesh))));

        MenuManager.Instance.OnReturnToWorldsMenu();
        game.WaitUntil(() => !LevelGameHolder.IsInGame() && MenuWorldManager.Instance.IsRunning, "the map");
        game.Wait(seconds: 2);
        return kept;
    }
}
