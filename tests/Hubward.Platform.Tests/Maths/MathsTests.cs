/*
 * Pins down the conventions that the rest of the maths relies on: the order of turns, the range of
 * angles, wrapping, curve shapes and the name hash.
 */
namespace Hubward.Platform.Tests.Maths;

public sealed class MathsTests
{
    [Fact]
    public void Angles_turn_about_z_then_x_then_y()
    {
        // Each line adds one turn: z takes right to up, x takes up to forward, and y takes forward
        // back to right.
        Near.Equal(Vector3.Up, Rotation.FromAngles(0, 0, 90).Rotate(Vector3.Right));
        Near.Equal(Vector3.Forward, Rotation.FromAngles(90, 0, 90).Rotate(Vector3.Right));
        Near.Equal(Vector3.Right, Rotation.FromAngles(90, 90, 90).Rotate(Vector3.Right));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-40, 200, -1)]
    [InlineData(90, 30, 10)]
    [InlineData(-90, 30, 10)]
    [InlineData(120, 0, 360)]
    public void Angles_read_from_a_rotation_are_in_range_and_give_it_back(float x, float y, float z)
    {
        var rotation = Rotation.FromAngles(x, y, z);
        var angles = rotation.ToAngles();

        // BitDecrement gives the largest float below 360, so 360 itself is out of range. At x = 90
        // or -90 many angles describe one rotation, so the rotations are compared and not the
        // numbers.
        Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.InRange(angle, 0, MathF.BitDecrement(360)));
        Assert.InRange(Rotation.AngleBetween(rotation, Rotation.FromAngles(angles)), 0, 0.01f);
    }

    [Fact]
    public void A_look_rotation_points_z_forward_even_along_its_up()
    {
        var look = Rotation.Look(Vector3.Right, Vector3.Back);

        Near.Equal(Vector3.Right, look.Rotate(Vector3.Forward));
        Near.Equal(Vector3.Back, look.Rotate(Vector3.Up));
        Near.Equal(Vector3.Back, Rotation.Look(Vector3.Back, Vector3.Back).Rotate(Vector3.Forward));
        Assert.Equal(Quaternion.Identity, Rotation.Look(Vector3.Zero));
    }

    [Fact]
    public void Wrapping_never_reaches_the_length()
    {
        // In floats -1e-9 + 360 rounds to 360, which must come out as 0.
        Assert.Equal(0, Scalar.Repeat(-1e-9f, 360));
        Assert.Equal(350, Scalar.Repeat(-370, 360));
        Assert.Equal(-20, Scalar.DeltaAngle(10, 350));
    }

    [Fact]
    public void A_smooth_curve_meets_its_keys_and_stays_between_them()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (1, 1.1f), (2, 0));

        // Times before the first key and after the last give the end values.
        Assert.Equal([0, 1, 1.1f, 0], new[] { -1, 0.1f, 1, 3 }.Select(curve.Evaluate));
        // After the steep rise to 1, a careless smooth curve would swing above 1.1.
        Assert.All(Enumerable.Range(0, 200), step => Assert.InRange(curve.Evaluate(step / 100f), 0, 1.1f));
    }

    /// <summary>
    /// The constant is above int.MaxValue, so the cast compiles only as unchecked and gives a
    /// negative number.
    /// </summary>
    [Fact]
    public void The_name_hash_is_the_one_that_saves_hold() => Assert.Equal(unchecked((int)0xCBF43926), NameHash.Of("123456789"));
}
