/*
 * Checks contacts, triggers, overlaps and rays between colliders placed on the stage. Put gives
 * each object a Sensor that writes to the shared journal. Contacts are found when the host runs a
 * frame, so a test moves things, calls Frame and then reads the journal, while queries on
 * PhysicsWorld answer at once.
 */
namespace Hubward.Platform.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, "wall hit ball|ball hit wall")]
    [InlineData(true, "wall enter|ball enter|wall stay|ball stay|wall leave|ball leave")]
    public void A_contact_is_told_to_both_sides_once_each_time_it_begins(bool isTrigger, string told)
    {
        Put("wall", new BoxCollider { IsTrigger = isTrigger });
        var ball = Put("ball", new SphereCollider(), new Body());

        // Box and ball reach 0.5 each, so they touch below x = 1. The ball comes, stays a frame
        // and goes, twice over: a collision is told on arrival only, a trigger also on the frame
        // of staying and on leaving.
        foreach (var x in new[] { 2, 0.9f, 0.8f, 2, 0.9f, 0.8f, 2 })
        {
            ball.At(x, 0);
            host.Frame();
        }

        Assert.Equal($"{told}|{told}", string.Join('|', journal));
    }

    [Fact]
    public void Bodiless_pairs_and_ignored_layers_do_not_touch_until_the_layer_changes()
    {
        PhysicsWorld.IgnoreLayers(Layers.Default, Layers.Named("Ghost"));
        // Floor and wall overlap at the origin throughout, but neither has a Body, so they never
        // report each other.
        Put("floor", new BoxCollider());
        Put("wall", new BoxCollider());
        var ball = Put("ball", new SphereCollider(), new Body()).OnLayer("Ghost");
        host.Frame();
        Assert.Empty(journal);

        // Nothing moves here; the change of layer alone lets both contacts begin.
        ball.Layer = Layers.Default;
        host.Frame();

        Assert.Equal(["floor hit ball", "ball hit floor", "wall hit ball", "ball hit wall"], journal);
    }

    [Theory]
    [InlineData(1.4f, 1.4f, true)]
    [InlineData(1.4f, -1.4f, false)]
    [InlineData(2, 2, false)]
    public void Boxes_turn_and_scale_with_the_hierarchy(float x, float y, bool touches)
    {
        var plank = Put("plank", new BoxCollider { Size = new(2, 0.1f, 1) });
        // Doubled and turned by 45 degrees, the plank reaches 2 along the diagonal. The point
        // (1.4, 1.4) is 1.98 out and so on it, (2, 2) is past its end, and (1.4, -1.4) lies off
        // its side.
        Stage.Place(new SceneObject("parent").Turned(0, 0, 45).Scaled(2)).AddChild(plank);
        // Asked before the crate is placed, so that the plank is the one thing to find.
        Assert.Equal(touches, PhysicsWorld.OverlapSphere(new(x, y, 0), 0.2f).Count == 1);

        Put("crate", new BoxCollider { Size = new(0.3f) }, new Body()).At(x, y);
        host.Frame();
        Assert.Equal(touches, journal.Count == 2);
    }

    [Fact]
    public void A_ray_finds_the_nearest_shape_on_its_layers_and_skips_one_around_its_origin()
    {
        Vertex At(float x, float y) => new(new(x, y, 0), Vector3.Back, default, Colour.White);
        // The shapes are placed with the farthest first, so the order of the hits must come from
        // sorting by distance.
        Put("around", new SphereCollider());
        Put("mesh", new MeshCollider { Mesh = new Mesh("triangle", [At(-1, -1), At(0, 1), At(1, -1)], [0, 1, 2]) })
            .At(0, 0, 9).Scaled(3);
        Put("box", new BoxCollider()).At(0, 0, 6);
        // A sphere stays round and takes its largest scale: radius 0.5 * 2 = 1, so the ray meets
        // it at 3 - 1 = 2.
        Put("sphere", new SphereCollider()).At(0, 0, 3).Scaled(1, 2, 1).OnLayer("Special");
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        Assert.Equal(
            [("sphere", 2), ("box", 5.5f), ("mesh", 9f)],
            PhysicsWorld.RaycastAll(ray).Select(hit => (hit.Object.Name, MathF.Round(hit.Distance, 3))));
        Assert.True(PhysicsWorld.Raycast(ray, out var nearest, mask: Layers.Mask("Default")));
        Assert.Equal("box", nearest.Object.Name);
        Assert.False(PhysicsWorld.Raycast(ray, out _, maxDistance: 1.9f));
        // This ray passes within the bounds of the triangle but outside its edges, which at y = 2
        // are only 0.5 from the middle.
        Assert.False(PhysicsWorld.Raycast(new Ray(new(2, 2, 0), Vector3.Forward), out _));
    }

    private SceneObject Put(string name, params Component[] parts) =>
        Stage.Place(new SceneObject(name).With([.. parts, new Sensor(journal)]));

    private sealed class Sensor(List<string> journal) : Component
    {
        protected override void WhenCollided(Contact contact) => journal.Add($"{Name} hit {contact.OtherObject.Name}");

        protected override void WhenTriggerEntered(Collider other) => journal.Add($"{Name} enter");

        protected override void WhileInTrigger(Collider other) => journal.Add($"{Name} stay");

        protected override void WhenTriggerLeft(Collider other) => journal.Add($"{Name} leave");
    }
}
