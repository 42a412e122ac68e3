namespace Hubward.Desktop.Rendering;

/// <summary>The box, seen along the light, that the shadow map covers: where the view and the casters overlap.</summary>
internal struct ShadowVolume
{
    /// <summary>The box grows in steps of this factor, since a size that changed every frame would make edges crawl.</summary>
    const float SizeStep = 1.1f;

    /// <summary>Keeps the map's rim empty, because whatever lies outside takes the rim's value.</summary>
    const float Margin = 1.03f;

    readonly Vector3 right;
    readonly Vector3 up;
    readonly Vector3 forward;
    readonly Vector3 viewMin = new(float.MaxValue);
    readonly Vector3 viewMax = new(float.MinValue);
    Vector3 castersMin = new(float.MaxValue);
    Vector3 castersMax = new(float.MinValue);

    public ShadowVolume(Vector3 lightDirection, in CameraView view, float near, float far)
    {
        forward = lightDirection;
        right = Vector3.Cross(MathF.Abs(forward.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, forward).Normalised();
        up = Vector3.Cross(forward, right);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = ToLight(view.PointAt((corner & 1) * 2 - 1, (corner & 2) - 1, corner < 4 ? near : far));
            viewMin = Vector3.Min(viewMin, point);
            viewMax = Vector3.Max(viewMax, point);
        }
    }

    /// <summary>Takes a caster in, unless its shadow cannot fall into the view.</summary>
    public bool TryInclude(Bounds caster)
    {
        var centre = ToLight(caster.Centre);
        var reach = new Vector3(CameraView.Reach(caster, right), CameraView.Reach(caster, up), CameraView.Reach(caster, forward));
        var (min, max) = (centre - reach, centre + reach);
        if (min.X > viewMax.X || min.Y > viewMax.Y || min.Z > viewMax.Z || max.X < viewMin.X || max.Y < viewMin.Y)
            return false;
        castersMin = Vector3.Min(castersMin, min);
        castersMax = Vector3.Max(castersMax, max);
        return true;
    }

    /// <summary>The matrix from the world to the map's clip space, and the world size of one of its texels.</summary>
    public readonly (Matrix4x4 WorldToShadow, float TexelSize) Fit(int mapSize)
    {
        var min = Vector3.Max(viewMin, castersMin) with { Z = castersMin.Z };
        var max = Vector3.Min(viewMax, castersMax);
        var size = new Vector3(Stepped(max.X - min.X), Stepped(max.Y - min.Y), Stepped(max.Z - min.Z));
        var texel = size / mapSize;
        var centre = Vector3.Round((min + max) / 2 / texel) * texel;
        var toLight = Matrix4x4.Transpose(Matrix4x4.Create(new(right, 0), new(up, 0), new(forward, 0), Vector4.UnitW));
        return (toLight * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2) / size), MathF.Max(texel.X, texel.Y));
    }

    static float Stepped(float size) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(size * Margin, 1), SizeStep)));

    readonly Vector3 ToLight(Vector3 point) => new(Vector3.Dot(point, right), Vector3.Dot(point, up), Vector3.Dot(point, forward));
}
