namespace Hubward.Desktop.Rendering;

/// <summary>
/// Reads shaders from the content folder. "Name.frag" goes with "Name.vert" or, without one, with the "Default.vert" of its
/// folder. A line <c>#include "File"</c> stands for that file of the "Include" folder.
/// </summary>
internal static class ShaderSource
{
    private const string Folder = "Shaders";
    private const string IncludeDirective = "#include ";

    public static string Fragment(ShaderVariant variant) => Compose(variant, $"{Folder}/{variant.Name}.frag");

    public static string Vertex(ShaderVariant variant)
    {
        var own = $"{Folder}/{variant.Name}.vert";
        var shared = $"{own[..own.LastIndexOf('/')]}/Default.vert";
        return Compose(variant, !ContentFiles.Exists(own) && ContentFiles.Exists(shared) ? shared : own);
    }

    private static string Compose(ShaderVariant variant, string path) => $"#version 330 core\n{variant.Defines}\n{Expand(path)}";

    private static string Expand(string path)
    {
        var lines = ContentFiles.ReadText(path).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].StartsWith(IncludeDirective, StringComparison.Ordinal))
                lines[i] = Expand($"{Folder}/Include/{lines[i][IncludeDirective.Length..].Trim().Trim('"')}");
        }

        return string.Join('\n', lines);
    }
}
