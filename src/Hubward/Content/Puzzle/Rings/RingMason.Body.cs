namespace Hubward.Content;

// The body of a round ring. A multisampled picture may shade even hidden pixels, so nothing is built where it cannot be seen.
public sealed partial class RingMason
{
    /// <summary>How far a kerb runs on under the surface, whose edge is a coarser polygon.</summary>
    private const float KerbUnderlap = 0.025f;

    /// <summary>Adds the kerbs to the ring's mesh, and returns what lies beneath them in the dark of the gaps.</summary>
    private Mesh BuildBody(float inner, float outer)
    {
        const float KerbReach = Bevel + KerbWidth + KerbUnderlap;
        var sides = Math.Clamp((int)(outer * 12) * 4, 20, 72);
        var underside = new MeshBuilder().Paint((position, _) => BodyColour(position, lit: false));
        mesh.Paint((position, _) => BodyColour(position, lit: false));
        Edge(outer, outwards: 1, inner > 0 ? KerbReach : outer, ring.Number == 0 ? Thickness : InnerRingDepth);
        if (inner > 0)
            Edge(inner, outwards: -1, KerbReach, Thickness);

        if (ring.Number == 0)
        {
            underside.Paint(palette.Bed.Shaded(0.6f)).Polygon(Outlines.Circle(inner + 0.25f, 12), Thickness - 0.1f);
            mesh.Paint(palette.Bed)
                .Grid(72, 1, (u, v) => (new(Outlines.Polar(outer + (v - 0.3f) * 0.2f, u * 360), 0.1f), Vector3.Back));
        }

        return underside.Build("Ring underside");

        void Edge(float radius, int outwards, float kerbReach, float depth)
        {
            const float Diagonal = 0.70710677f, Rounding = Bevel * (1 - Diagonal);
            Sweep(mesh,
                (kerbReach, KerbTop, 0), (Bevel, KerbTop, 0), (Rounding, KerbTop + Rounding, Diagonal), (0, KerbTop + Bevel, 1));
            Sweep(underside, (0, KerbTop + Bevel, 1), (0, depth, 1));

            void Sweep(MeshBuilder target, params (float Inset, float Z, float Steepness)[] profile) =>
                target.Grid(sides, profile.Length - 1, (u, v) =>
                {
                    var (inset, z, steepness) = profile[Scalar.RoundToInt(v * (profile.Length - 1))];
                    var direction = Outlines.Polar(1, u * 360);
                    return (new(direction * (radius - outwards * inset), z),
                        new(direction * outwards * steepness, -MathF.Sqrt(1 - steepness * steepness)));
                });
        }
    }
}
