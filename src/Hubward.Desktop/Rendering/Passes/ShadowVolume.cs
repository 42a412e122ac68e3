namespace Hubward.Desktop.Rendering;

/// <summary>The box, seen along the light, that the shadow map covers: where the view and the casters overlap.</summary>
internal struct ShadowVolume
{
    /// <summary>The box grows in steps of this factor, since a size that changed every frame would make edges crawl.</summary>
    private const float SizeStep = 1.1f;

    /// <summary>Keeps the map's rim empty, because whatever lies outside takes the rim's value.</summary>
    private const float Margin = 1.03f;

    private readonly Vector3 right;
    private readonly Vector3 up;
    private readonly Vector3 forward;
    private readonly Vector3 viewMin = new(float.MaxValue);
    private readonly Vector3 viewMax = new(float.MinValue);
    private Vector3 castersMin = new(float.MaxValue);
    private Vector3 castersMax = new(float.MinValue);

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

    /// <summary>Both boxes are in the light's space.</summary>
    public static bool MayShade(Bounds caster, Bounds receiver) =>
        Vector3.LessThanOrEqualAll(caster.Min, receiver.Max) && caster.Max.X >= receiver.Min.X && caster.Max.Y >= receiver.Min.Y;

    /// <summary>The box around a world-space box, in a space whose z runs along the light.</summary>
    public readonly Bounds InLight(Bounds box) => new(
        ToLight(box.Centre),
        2 * new Vector3(CameraView.Reach(box, right), CameraView.Reach(box, up), CameraView.Reach(box, forward)));

    /// <summary>Takes a caster in, unless its shadow cannot fall into the view.</summary>
    public bool TryInclude(Bounds caster)
    {
        var box = InLight(caster);
        if (!MayShade(box, new Bounds((viewMin + viewMax) / 2, viewMax - viewMin)))
            return false;
        castersMin = Vector3.Min(castersMin, box.Min);
        castersMax = Vector3.Max(castersMax, box.Max);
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
        var toMap = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2) / size);
        return (toLight * toMap, MathF.Max(texel.X, texel.Y));
    }

    private static float Stepped(float size) =>
        MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(size * Margin, 1), SizeStep)));

    private readonly Vector3 ToLight(Vector3 point) =>
        new(Vector3.Dot(point, right), Vector3.Dot(point, up), Vector3.Dot(point, forward));
}
