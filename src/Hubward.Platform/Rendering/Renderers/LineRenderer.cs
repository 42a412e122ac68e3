namespace Hubward.Platform.Rendering;

/// <summary>Draws a ribbon through a list of points.</summary>
public sealed class LineRenderer : Renderer
{
    private static readonly Material Plain = new(Shaders.Line);

    /// <summary>May be changed in place.</summary>
    public Vector3[] Points { get; set; } = [];

    /// <summary>Off, the points are in the object's own space.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from 0 at the first point to 1 at the last.</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>The colour, from 0 at the first point to 1 at the last.</summary>
    public Gradient? Gradient { get; set; }

    public bool Loop { get; set; }

    /// <summary>Closes each end with a half disc.</summary>
    public bool RoundCaps { get; set; }

    public Facing Facing { get; set; } = Facing.Camera;

    public LineTextureMode TextureMode { get; set; } = LineTextureMode.Stretch;

    public override Bounds Bounds
    {
        get
        {
            var min = Points.Length > 0 ? Points[0] : Vector3.Zero;
            var max = min;
            foreach (var point in Points)
            {
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }

            var box = Bounds.FromCorners(min, max);
            if (!WorldSpace)
                box = BoundsToWorld(box);
            return new Bounds(box.Centre, box.Size + new Vector3(MathF.Abs(Width)));
        }
    }

    protected override Material PlainMaterial => Plain;

    /// <summary>Copies the points, without allocating while their number stays the same.</summary>
    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        if (Points.Length != points.Length)
            Points = new Vector3[points.Length];
        points.CopyTo(Points);
    }
}
