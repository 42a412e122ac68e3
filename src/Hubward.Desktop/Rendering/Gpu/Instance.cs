namespace Hubward.Desktop.Rendering;

/// <summary>Where one copy of a mesh stands, as the three rows of its matrix, and its tint.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Colour Tint)
{
    /// <summary>For geometry that is already in world space and coloured.</summary>
    public static readonly Instance Identity = At(Matrix4x4.Identity, Colour.White);

    /// <summary>A mirrored copy shows its triangles with the opposite winding.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;

    public static Instance At(in Matrix4x4 toWorld, Colour tint)
    {
        var rows = Matrix4x4.Transpose(toWorld);
        return new Instance(rows.X, rows.Y, rows.Z, tint);
    }
}
