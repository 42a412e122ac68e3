/*
 * Creates, shares, redraws and removes the lines between objects. GetLine first searches the lists
 * for a line of the same kind with the same ends, and otherwise CreateLine instantiates a
 * template, colours it and lists it. EachFrame then redraws the listed lines from their objects'
 * current positions until RemoveLine takes them out. Callers reach it through the static instance,
 * set in WhenCreated.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hubward.Mechanics;

/// <summary>Owns the lines that join objects, one per kind and pair of ends, and redraws them every frame.</summary>
public sealed class LineManager : Component
{
    public static LineManager instance = null!;

    /// <summary>
    /// Keyed by the name of the line type. WhenCreated adds a list for every enum value, so
    /// CreateLine and RemoveLine can index without a check.
    /// </summary>
    public Dictionary<string, List<CDefaultLineInfo>> m_CurrentLines = [];

    static LineManager() => StaticState.OnReset(() => instance = null!);

    public static string GetType(ELineType type) => type.ToString();

    public static bool IsColorModificationAllowed(ELineType type) => type != ELineType.GameplayDefault;

    public static Colour GetColorFromType(ELineType type) => type switch
    {
        ELineType.GameplayWrong => new Colour(1, 0, 0),
        ELineType.WebConnection => new Colour(0, 1, 0),
        ELineType.ExplodableConnection => new Colour(1, 0.8f, 0.8f),
        _ => Colour.White,
    };

    public static Template GetLinePrefabFromType(ELineType type)
    {
        var lines = StaticInfo.PrefabInfo.m_Lines;
        // GameplayDefault and GameplayWrong share the preview template; the wrong one stands out
        // by its red colour.
        return type switch
        {
            ELineType.GameplayArrow => lines.p_ArrowLineConnection,
            ELineType.MenuInfo => lines.p_MenuLineConnection,
            ELineType.WebConnection => lines.p_DefaultLineConnection,
            ELineType.ExplodableConnection => lines.p_DottedLineConnection,
            _ => lines.p_PreviewLineConnection,
        };
    }

    /// <summary>
    /// The kind decides what up_mod means. For a menu line it is a share of depth: 0.25 with ends
    /// at Z 0 and 8 puts the middle point at Z 6. For the others it is the height of the arc.
    /// </summary>
    public static CDefaultLineInfo CreateLineFromType(
        ELineType type, Transform[] points, LineRenderer renderer, float up_mod, bool with_anim) =>
        type == ELineType.MenuInfo
            ? new CMenuLineInfo(points, renderer, up_mod, with_anim)
            : new CDefaultLineInfo(points, renderer, up_mod, with_anim);

    protected override void WhenCreated()
    {
        instance = this;
        foreach (var type in Enum.GetValues<ELineType>())
            m_CurrentLines[GetType(type)] = [];
    }

    protected override void EachFrame()
    {
        foreach (var (_, lines) in m_CurrentLines)
        {
            foreach (var line in lines)
            {
                // A line with a destroyed end is skipped but stays listed until RemoveLine is
                // called for it.
                if (line.IsValid())
                    line.Draw();
            }
        }
    }

    /// <summary>
    /// When a line is reused, up_mod, with_anim and parent have no effect; it keeps the values it
    /// was made with.
    /// </summary>
    public CDefaultLineInfo GetLine(Transform[] points, ELineType type, float up_mod, bool with_anim, Transform? parent) =>
        ContainsLine(points, type, out var line) ? line : CreateLine(points, type, up_mod, with_anim, parent);

    public bool ContainsLine(Transform[] points, ELineType type, [NotNullWhen(true)] out CDefaultLineInfo? line)
    {
        // Ends are compared by their present positions, not by identity, and in either order, so A
        // to B also finds B to A.
        line = m_CurrentLines.GetValueOrDefault(GetType(type))?.Find(listed => listed.IsValid() && listed.ArePointsShared(points));
        return line is not null;
    }

    public CDefaultLineInfo CreateLine(Transform[] points, ELineType type, float up_mod, bool with_anim, Transform? parent)
    {
        var renderer = GetLinePrefabFromType(type).Instantiate(Transform).Require<LineRenderer>();
        if (parent.Exists())
        {
            renderer.Transform.Position = Vector3.Zero;
            renderer.Transform.SetParent(parent);
        }

        renderer.Object.Name = $"Line_{GetType(type)}";
        if (IsColorModificationAllowed(type))
            renderer.Gradient = Recoloured(renderer.Gradient, GetColorFromType(type));

        var line = CreateLineFromType(type, points, renderer, up_mod, with_anim);
        // Drawn at once, so that the line doesn't show the template's points before the next
        // EachFrame.
        line.Draw();
        m_CurrentLines[GetType(type)].Add(line);
        return line;
    }

    /// <summary>
    /// The type must be the one that the line was made with, since it selects the list to remove
    /// from.
    /// </summary>
    public void RemoveLine(CDefaultLineInfo line, ELineType type)
    {
        m_CurrentLines[GetType(type)].Remove(line);
        if (line.m_LineParent.Exists())
            line.m_LineParent.Destroy();
        else
            Log.Info("The line's object was already destroyed.");
    }

    public void RemoveLine(Transform[] points, ELineType type)
    {
        if (ContainsLine(points, type, out var line))
            RemoveLine(line, type);
    }

    // The template's fading stays.
    private static Gradient Recoloured(Gradient? gradient, Colour colour) =>
        new(gradient is null ? [(0, colour)] : [.. gradient.Stops.Select(stop => (stop.Time, colour.WithAlpha(stop.Colour.A)))]);
}
