/*
 * Walks the object graph breadth first by reflection, starting in the constructor from the static
 * fields of two assemblies. Visit passes what an object refers to on to Reach, which records each
 * newcomer with its holder and queues it until the queue runs dry. RootOf then climbs those
 * holders back to a static field, whose entry has a null holder.
 */
using System.Reflection;

namespace Hubward.Tests.Support;

/// <summary>Everything that the static fields of the game and its platform keep alive, the running scene included.</summary>
public sealed class StaticReach
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keys compare by reference, so two equal but separate objects both count and no overridden
    /// Equals runs.
    /// </summary>
    private readonly Dictionary<object, (object? Holder, FieldInfo Field)> found = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];
    private readonly Queue<object> unvisited = [];

    public StaticReach()
    {
        // Lineage adds closed generic bases, whose statics GetTypes alone would miss; open generic
        // types are dropped because their static fields cannot be read.
        Assembly[] ours = [typeof(Host).Assembly, typeof(HubwardGame).Assembly];
        var types = ours.SelectMany(assembly => assembly.GetTypes()).SelectMany(Lineage).Distinct()
            .Where(type => ours.Contains(type.Assembly) && !type.ContainsGenericParameters);
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(MayRefer))
            Reach(field.GetValue(null), holder: null, field);
        while (unvisited.TryDequeue(out var next))
            Visit(next);
    }

    public IEnumerable<object> Objects => found.Keys;

    /// <summary>The static field from which the shortest way leads to an object.</summary>
    public string RootOf(object held) => found[held] switch
    {
        (null, var field) => $"{field.DeclaringType}.{field.Name}",
        var (holder, _) => RootOf(holder),
    };

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    private static FieldInfo[] InstanceFields(Type type) => type.GetFields(Declared | BindingFlags.Instance);

    private static bool MayRefer(FieldInfo field) => MayRefer(field.FieldType);

    /// <summary>
    /// Primitives must be ruled out before the recursion: Int32 itself holds an int field, so it
    /// would never end.
    /// </summary>
    private static bool MayRefer(Type type) => !type.IsPrimitive && !type.IsPointer && !type.IsEnum
        && (!type.IsValueType || InstanceFields(type).Any(MayRefer));

    private void Visit(object holder)
    {
        var type = holder.GetType();
        if (holder is Delegate callback)
        {
            // A delegate counts only through its targets, which keep the field that led to the
            // delegate; a static method's null target is dropped in Reach.
            foreach (var each in callback.GetInvocationList())
                Reach(each.Target, holder, found[holder].Field);
        }
        else if (holder is Array items && MayRefer(type.GetElementType()!))
        {
            foreach (var item in items)
                Reach(item, holder, found[holder].Field);
        }
        else
        {
            if (!fieldsByType.TryGetValue(type, out var fields))
                fieldsByType[type] = fields = [.. Lineage(type).SelectMany(InstanceFields).Where(MayRefer)];
            foreach (var field in fields)
                Reach(field.GetValue(holder), holder, field);
        }
    }

    // The runtime's own objects would lead on into the test runner.
    private void Reach(object? value, object? holder, FieldInfo field)
    {
        // Only the first arrival is recorded and queued, which ends cycles and, as the queue is
        // first in, first out, keeps the shortest way.
        if (value is not (null or string or MemberInfo or Task or Thread or TextWriter) && found.TryAdd(value, (holder, field)))
            unvisited.Enqueue(value);
    }
}
