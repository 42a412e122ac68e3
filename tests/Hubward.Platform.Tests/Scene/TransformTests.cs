/*
 * Checks that a transform reads angles back as set, keeps its world pose when its parent changes
 * and stays finite on degenerate input, using scene objects built without a test host.
 */
namespace Hubward.Platform.Tests.Scene;

public sealed class TransformTests
{
    [Fact]
    public void Assigned_angles_read_back_exactly_also_below_a_turned_parent()
    {
        var child = new SceneObject("child").Transform;
        new SceneObject("parent", child.Object).Turned(0, 0, 33);

        // Equality is exact here, so a conversion through a rotation may not change the angles;
        // only the -90 is wrapped, to 270.
        child.LocalAngles = new(120, 0, -90);
        Assert.Equal(new(120, 0, 270), child.LocalAngles);

        child.Angles = new(0, 0, 12.34567f);
        Assert.Equal(new(0, 0, 12.34567f), child.Angles);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_appends_last()
    {
        var parent = new SceneObject("parent", new SceneObject("first")).At(1, 2, 3).Turned(10, 20, 30).Scaled(2).Transform;
        var child = new SceneObject("child").At(5, 0).Turned(0, 0, 45).Scaled(3).Transform;

        child.Parent = parent;

        Near.Equal(new(5, 0, 0), child.Position);
        Near.Equal(new(0, 0, 45), child.Angles);
        // A world scale of 3 below a parent scaled by 2 leaves a local scale of 3 / 2 = 1.5.
        Near.Equal(new(1.5f), child.LocalScale);
        Assert.Equal(1, child.SiblingIndex);

        parent.Position += Vector3.Up;
        Near.Equal(new(5, 1, 0), child.Position);
        Assert.Throws<InvalidOperationException>(() => parent.Parent = child);
    }

    [Fact]
    public void Degenerate_poses_give_no_NaN()
    {
        var child = new SceneObject("child").At(1, 1).Transform;

        // A zero scale has no inverse, a default rotation is all zeros, and looking at one's own
        // position gives no direction. A NaN from any of these would carry through the sum into
        // the length.
        child.Parent = new SceneObject("flat").Scaled(0).Transform;
        child.Rotation = default;
        child.LookAt(child.Position);

        Assert.True(float.IsFinite((child.LocalPosition + child.LocalScale + child.Angles + child.Forward).Length()));
    }
}
