namespace Hubward.Platform.Rendering;

/// <summary>Shows the scene along its object's forward direction, over the whole screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera that is drawn last, if there is one.</summary>
    public static Camera Main
    {
        get
        {
            Camera? top = null;
            for (var i = 0; i < RenderScene.Cameras.Count; i++)
            {
                var camera = RenderScene.Cameras[i];
                if (camera.ClearsBackground && (top is null || camera.Order >= top.Order))
                    top = camera;
            }

            return top!;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 300;

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Drawn over the whole background, with v from the bottom of the screen to its top.</summary>
    public Material? Sky { get; set; }

    /// <summary>Off, it draws on top of the main camera's picture, and is never the main camera itself.</summary>
    public bool ClearsBackground { get; set; } = true;

    /// <summary>One bit for each layer that it shows.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras are drawn from the lowest order to the highest.</summary>
    public int Order { get; set; }

    public DepthTextureMode DepthTextureMode { get; set; }

    public float Aspect => Screen.Width / (float)Screen.Height;

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted());

    /// <summary>Half the width and height of what it shows at a distance.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Scalar.DegToRad / 2));

    /// <summary>The point on the logical screen, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        var half = HalfSizeAt(seen.Z);
        var fromCentre = half.Y == 0 ? Vector2.Zero : new Vector2(seen.X, seen.Y) / half;
        return new Vector3((fromCentre + Vector2.One) / 2 * new Vector2(Screen.Width, Screen.Height), seen.Z);
    }

    /// <summary>The world point under a screen point, at z units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var fromCentre = new Vector2(point.X / Screen.Width, point.Y / Screen.Height) * 2 - Vector2.One;
        return Transform.Position + Transform.Rotation.Rotate(new Vector3(fromCentre * HalfSizeAt(point.Z), point.Z));
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, (ScreenToWorld(new Vector3(point, Far)) - origin).Normalised());
    }

    protected override void WhenEnabled() => RenderScene.Add(this);

    protected override void WhenDisabled() => RenderScene.Remove(this);
}
