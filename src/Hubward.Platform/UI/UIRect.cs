namespace Hubward.Platform.UI;

/// <summary>
/// Places a rectangle relative to the nearest rectangle above it. The transform sits at the pivot; moving the transform
/// directly is allowed and changes <see cref="AnchoredPosition"/>.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 anchoredPosition;

    [Authored]
    private Vector2 placedAt;

    /// <summary>The lower left anchor, as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    /// <summary>The upper right anchor, as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point that the rectangle is placed by and turns about, as a fraction of itself.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            if (Object is not null)
                Place();
            return anchoredPosition;
        }
        set
        {
            anchoredPosition = value;
            if (Object is not null)
                MoveTo(AnchorPoint + value);
        }
    }

    public Vector2 Size => (AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin)) + SizeDelta;

    /// <summary>The rectangle in its own transform's space.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The smallest upright rectangle of the screen that holds this one.</summary>
    public Rect ScreenRect
    {
        get
        {
            var local = LocalRect;
            var toScreen = ToScreen;
            var centre = Vector2.Transform(local.Centre, toScreen);
            var size = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12) * local.Width)
                + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22) * local.Height);
            return new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        }
    }

    internal Matrix3x2 ToScreen
    {
        get
        {
            var world = Transform.LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    internal Rect ParentRect => Above(Transform.Parent)?.LocalRect ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>
    /// The rectangle of a transform's object. The layout asks for rectangles many times a frame, for each of them and those
    /// above it, and this search by the class itself takes a fraction of the time of a search for any type.
    /// </summary>
    internal static UIRect? Of(Transform transform)
    {
        var components = transform.Object.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UIRect rect)
                return rect;
        }

        return null;
    }

    /// <summary>The nearest rectangle at a transform or above it.</summary>
    internal static UIRect? Above(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (Of(transform) is { } rect)
                return rect;
        }

        return null;
    }

    /// <summary>A screen position in the rectangle's own space; false while the rectangle is scaled to nothing.</summary>
    public bool TryToLocal(Vector2 screenPosition, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(ToScreen, out var toLocal);
        local = invertible ? Vector2.Transform(screenPosition, toLocal) : default;
        return invertible;
    }

    public bool Contains(Vector2 screenPosition) => TryToLocal(screenPosition, out var local) && LocalRect.Contains(local);

    /// <summary>Lays this rectangle and those below it out now, rather than at the end of the frame.</summary>
    public void LayOutNow() => LayoutPass.Run(Transform);

    protected override void WhenEnabled() => Place();

    internal void SetSize(int axis, float length)
    {
        var delta = SizeDelta;
        delta[axis] += length - Size[axis];
        SizeDelta = delta;
    }

    internal void Place()
    {
        var anchor = AnchorPoint;
        var local = Transform.LocalPosition.XY();
        if (local != placedAt)
            anchoredPosition = local - anchor;
        MoveTo(anchor + anchoredPosition);
    }

    private void MoveTo(Vector2 position)
    {
        placedAt = position;
        if (Transform.LocalPosition.XY() != position)
            Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);
    }
}
