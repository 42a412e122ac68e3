/*
 * Copies a camera's position, axes and half view size once, so that culling, depth sorting and
 * placing of points in a frame work from one pose. The near and far planes, the culling mask, the
 * lens type and the view matrix are still read from the camera itself. The camera must therefore
 * stay unchanged while the view is in use, or the matrix and the tests would disagree.
 */
namespace Hubward.Desktop.Rendering;

/// <summary>A camera's pose and lens, read once for a frame.</summary>
internal readonly struct CameraView
{
    private readonly Vector2 halfSizeAtEye;
    private readonly Vector2 spread;

    public CameraView(Camera camera)
    {
        Camera = camera;
        Eye = camera.Transform.Position;
        Right = camera.Transform.Right;
        Up = camera.Transform.Up;
        Forward = camera.Transform.Forward;
        // Half the view's size is taken to grow in a straight line with depth, so samples at
        // depths 0 and 1 give its start and its growth per unit.
        halfSizeAtEye = camera.HalfSizeAt(0);
        spread = camera.HalfSizeAt(1) - halfSizeAtEye;
    }

    public Camera Camera { get; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Left-handed, with depth from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var (near, far) = (Camera.Near, Camera.Far);
            var half = halfSizeAtEye + spread;
            var projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1);
            // With near 1 and far 3, perspective gives 2 and -3 here: depth 1 becomes -1 / 1 = -1
            // and depth 3 becomes 3 / 3 = 1, as M34 puts the depth into the divisor.
            projection.M33 = (Camera.Orthographic ? 2 : far + near) / (far - near);
            projection.M43 = -(Camera.Orthographic ? far + near : 2 * far * near) / (far - near);
            projection.M34 = Camera.Orthographic ? 0 : 1;
            projection.M44 = Camera.Orthographic ? 1 : 0;
            return Camera.WorldToView * projection;
        }
    }

    public bool Shows(int layer) => (Camera.CullingMask & (1 << layer)) != 0;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public float NearestDepthOf(Bounds box) => DepthOf(box.Centre) - Reach(box, Forward);

    /// <summary>
    /// A box fails only if its corner nearest the inside is beyond one plane, so one near a corner
    /// of the view can pass while out of sight. The side planes lean by the spread: a point is
    /// outside when x - depth * spread.X exceeds halfSizeAtEye.X.
    /// </summary>
    public bool Sees(Bounds box) =>
        !IsBeyond(box, -Forward, -Camera.Near)
        && !IsBeyond(box, Forward, Camera.Far)
        && !IsBeyond(box, Right - Forward * spread.X, halfSizeAtEye.X)
        && !IsBeyond(box, -Right - Forward * spread.X, halfSizeAtEye.X)
        && !IsBeyond(box, Up - Forward * spread.Y, halfSizeAtEye.Y)
        && !IsBeyond(box, -Up - Forward * spread.Y, halfSizeAtEye.Y);

    /// <summary>The world point at a depth, at a place on the screen from -1 to 1.</summary>
    public Vector3 PointAt(float x, float y, float depth)
    {
        var half = halfSizeAtEye + spread * depth;
        return Eye + Right * (x * half.X) + Up * (y * half.Y) + Forward * depth;
    }

    /// <summary>How far a box extends from its centre along a direction.</summary>
    public static float Reach(Bounds box, Vector3 direction) => Vector3.Dot(box.Size / 2, Vector3.Abs(direction));

    private bool IsBeyond(Bounds box, Vector3 outwards, float limit) =>
        Vector3.Dot(box.Centre - Eye, outwards) - Reach(box, outwards) > limit;
}
