/*
 * Maps path types to text names and back. Reading compares the name with what the writing
 * direction yields, so the two agree without a second table.
 */
namespace Hubward.Foundation;

public static partial class Extensions
{
    public static string PathTypeToString(this PathType type, bool condition_fullfiled = false) => type switch
    {
        PathType.Standard => "Default",
        PathType.Directional => "Directional",
        PathType.OneTimeStart => "OneTimeStart",
        PathType.DummyFollowerRoute => "DummyFollowers",
        PathType.Conditional => condition_fullfiled ? "ConditionalON" : "ConditionalOFF",
        PathType.Snowy => "Snowy",
        PathType.Floating => "Floating",
        PathType.Wrong => "Wrong",
        _ => "UNDEFINED",
    };

    /// <summary>
    /// Trying both flags lets "ConditionalON" and "ConditionalOFF" each give Conditional, so the on
    /// or off state is lost. An unknown name is logged and becomes Standard.
    /// </summary>
    public static PathType ToPathType(this string name)
    {
        foreach (var type in Enum.GetValues<PathType>())
        {
            if (name == type.PathTypeToString(true) || name == type.PathTypeToString(false))
                return type;
        }

        Log.Error("Error: no path named " + name);
        return PathType.Standard;
    }
}
