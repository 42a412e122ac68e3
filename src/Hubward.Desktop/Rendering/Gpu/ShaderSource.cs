namespace Hubward.Desktop.Rendering;

/// <summary>
/// Reads shaders from the content folder. "Name.frag" goes with "Name.vert" or, without one, with the "Default.vert" of its
/// folder. A line <c>#include "File"</c> stands for that file of the "Include" folder, the first time that it is met.
/// </summary>
internal static class ShaderSource
{
    private const string Folder = "Shaders";
    private const string IncludeDirective = "#include ";

    /// <summary>What a filter of single pixels includes for its main.</summary>
    private const string PixelFilterInclude = "PixelFilter.glsl";

    /// <summary>A folded filter comes first, so that the shader that takes it in finds its code and shares its includes.</summary>
    public static string Fragment(ShaderVariant variant)
    {
        HashSet<string> included = [];
        var filter = variant.Filter is { } name ? $"{Expand(FragmentPath(name), included)}\n" : "";
        return $"{Header(variant)}{filter}{Expand(FragmentPath(variant.Name), included)}";
    }

    public static string Vertex(ShaderVariant variant)
    {
        var own = $"{Folder}/{variant.Name}.vert";
        var shared = $"{own[..own.LastIndexOf('/')]}/Default.vert";
        return $"{Header(variant)}{Expand(!ContentFiles.Exists(own) && ContentFiles.Exists(shared) ? shared : own, [])}";
    }

    /// <summary>
    /// Whether a fragment shader only changes each pixel by its own colour, so that it can be folded into one that writes the
    /// picture. Such a filter says so by taking its main from the include for them.
    /// </summary>
    public static bool IsPixelFilter(string name) =>
        ContentFiles.ReadText(FragmentPath(name)).Split('\n').Any(line => IncludedFile(line) == PixelFilterInclude);

    private static string FragmentPath(string name) => $"{Folder}/{name}.frag";

    private static string Header(ShaderVariant variant) => $"#version 330 core\n{variant.Defines}\n";

    private static string? IncludedFile(string line) =>
        line.StartsWith(IncludeDirective, StringComparison.Ordinal) ? line[IncludeDirective.Length..].Trim().Trim('"') : null;

    private static string Expand(string path, HashSet<string> included)
    {
        var lines = ContentFiles.ReadText(path).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (IncludedFile(lines[i]) is { } file)
                lines[i] = included.Add(file) ? Expand($"{Folder}/Include/{file}", included) : "";
        }

        return string.Join('\n', lines);
    }
}
