/*
 * Copies in two passes. CopyTree first builds the new objects and components and enters each
 * original with its twin in the copies map; only then does Draft fill in the fields, so that a
 * reference to a part of the branch that comes later also finds its twin. RemapValue decides
 * whether a value is dropped, shared or copied, and recurses through CopyFields, RemapElements and
 * the event lists. The map lives for one Draft, while the field lists are cached by type for all.
 */
using System.Reflection;

namespace Hubward.Platform.Scene;

/// <summary>
/// Copies a branch of the scene. A component's copy takes over its authored data: public fields, the fields behind
/// public properties that are settable or read-only, and fields marked <see cref="AuthoredAttribute"/>. References
/// into the branch, also from wired listeners and their closures, lead into the copy.
/// </summary>
internal sealed class BranchCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// MemberwiseClone is protected, hence the reflection. The delegate takes the object to clone
    /// as its argument.
    /// </summary>
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), Declared)!.CreateDelegate<Func<object, object>>();

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Compares by identity, so that two equal but separate records each get a copy of their own.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Draft(SceneObject original)
    {
        var copier = new BranchCopier();
        var draft = copier.CopyTree(original);
        foreach (var component in copier.originals)
            copier.CopyFields(component, copier.copies[component]);
        return draft;
    }

    public T Remap<T>(T value) => (T)RemapValue(value)!;

    private static FieldInfo[] CopiedFields(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known))
            return known;

        var isComponent = type.IsAssignableTo(typeof(Component));
        List<FieldInfo> fields = [];
        // Reflection does not return the private fields of base types, so each level is asked in
        // turn. Stopping at Component leaves out the owner and the lifetime flags.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(Declared).Where(field => !isComponent || IsAuthored(field)));
        return FieldsByType[type] = [.. fields];
    }

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
            return true;

        // Both "<Speed>k__BackingField" and "_speed" lead to the property Speed, since case is
        // ignored.
        var name = field.Name.TrimStart('<', '_').Split('>')[0];
        var property = field.DeclaringType!.GetProperty(
            name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase | BindingFlags.DeclaredOnly);
        // A property with a private setter counts as running state, so its field needs the
        // attribute to be copied.
        return property is not null && (property.SetMethod is { IsPublic: true } || field.IsInitOnly);
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Layer = original.Layer, Tag = original.Tag, Active = original.Active };
        copy.Transform.CopyLocalPose(original.Transform);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            // Needs a constructor without parameters, which may be private; its effects remain in
            // fields that are not copied.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
            originals.Add(component);
        }

        return copy.Holding(original.Transform.Children.Select(child => CopyTree(child.Object)));
    }

    private void CopyFields(object original, object copy)
    {
        foreach (var field in CopiedFields(original.GetType()))
            field.SetValue(copy, RemapValue(field.GetValue(original)));
    }

    private object? RemapValue(object? value)
    {
        if (value is null or Routine or Tween)
            return null;
        // Besides leading into the branch, this keeps an object that two fields share shared in
        // the copy.
        if (copies.TryGetValue(value, out var known))
            return known;
        // An entity that gets this far lies outside the branch, so the copy refers to the same
        // one.
        if (value is Entity or IAsset or string or Enum or MemberInfo || value.GetType().IsPrimitive)
            return value;
        if (value is Delegate callback)
            return Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]);

        // Entered before its contents are visited, so that a cycle ends: if A holds B and B holds
        // A, the second visit to A finds its copy.
        var copy = copies[value] = ShallowCopy(value);
        if (copy is EventListBase events)
            events.KeepWiredOnly(this);
        else if (copy is Array array)
            RemapElements(array);
        else
            CopyFields(value, copy);
        return copy;
    }

    /// <summary>
    /// A closure is the target of its delegate, so remapping the target also copies the captured
    /// variables.
    /// </summary>
    private Delegate Retarget(Delegate callback) =>
        callback.Target is null
            ? callback
            : Delegate.CreateDelegate(callback.GetType(), RemapValue(callback.Target), callback.Method);

    private void RemapElements(Array array)
    {
        // The shallow copy already holds primitive elements.
        if (array.Rank != 1 || array.GetType().GetElementType()!.IsPrimitive)
            return;

        for (var i = 0; i < array.Length; i++)
            array.SetValue(RemapValue(array.GetValue(i)), i);
    }
}
