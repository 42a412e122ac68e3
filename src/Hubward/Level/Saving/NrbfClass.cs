/*
 * Models the objects of a save as plain names and values, which NrbfWriter turns into records. The
 * factories build the shapes that need special marking: enumerations, which are written inline,
 * and generic lists, which count as system classes.
 */
namespace Hubward.Level;

/// <summary>An object as an [MS-NRBF] stream holds it: a class name and its members in order.</summary>
public sealed class NrbfClass(string name, params (string Name, object? Value)[] members)
{
    public const string Library = "Hubward, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string EnumValue = "value__";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public string Name => name;

    public (string Name, object? Value)[] Members => members;

    public bool IsSystemClass { get; private init; }

    public bool IsValueType { get; private init; }

    public static NrbfClass Enumeration(string name, int value) => new(name, (EnumValue, value)) { IsValueType = true };

    public static NrbfClass List(List<int> numbers) => List($"System.Int32, {SystemLibrary}", numbers.ToArray(), numbers.Count);

    public static NrbfClass List(string elementClass, IEnumerable<NrbfClass?> elements)
    {
        // The sequence is run through once here, so the array and the count come from the same
        // elements.
        var array = new NrbfArray(elementClass, [.. elements]);
        return List($"{elementClass}, {Library}", array, array.Elements.Length);
    }

    /// <summary>
    /// Follows the private fields of the generic List; the callers pass an array without spare
    /// room, so _size equals its length.
    /// </summary>
    private static NrbfClass List(string element, object items, int count) =>
        new($"System.Collections.Generic.List`1[[{element}]]", (ListItems, items), (ListSize, count), ("_version", 0))
        {
            IsSystemClass = true,
        };
}
