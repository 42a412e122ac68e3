/*
 * Small shorthands for adding to, picking from and copying lists.
 */
namespace Hubward.Foundation;

public static partial class Extensions
{
    public static bool AddNotNull<T>(this List<T> list, T? item) where T : class
    {
        if (item is null)
            return false;
        list.Add(item);
        return true;
    }

    /// <summary>
    /// Searches the whole list on each call, so filling a long list this way grows slow.
    /// </summary>
    public static bool AddIfUnique<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }

    /// <summary>Destroyed objects stay; <see cref="Functions.DeleteEmptyElementsFromList"/> removes those too.</summary>
    public static void RemoveNulls<T>(this List<T> list) => list.RemoveAll(static item => item is null);

    /// <summary>
    /// Throws on an empty list.
    /// </summary>
    public static T Last<T>(this List<T> list) => list[^1];

    public static T Random<T>(this IReadOnlyList<T> list) => list[Dice.Range(0, list.Count)];

    /// <summary>
    /// Copies the list but not its items: both lists share the same objects.
    /// </summary>
    public static List<T> Clone<T>(this List<T> list) => [.. list];

    /// <summary>
    /// Three items give 0, 1, 2, which can be reordered without touching the list itself.
    /// </summary>
    public static List<int> CreateIndicesList<T>(this IReadOnlyList<T> list) => [.. Enumerable.Range(0, list.Count)];
}
