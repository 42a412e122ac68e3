using System.Reflection;

namespace Hubward.Platform.Scene;

/// <summary>What the frame loop needs to know of a component type: its order, and the phases it takes part in.</summary>
internal sealed class ComponentTraits
{
    private static readonly Dictionary<Type, ComponentTraits> Known = [];

    private ComponentTraits(Type type)
    {
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        Phases = Array.FindAll(Enum.GetValues<Phase>(), phase => Overrides(type, Component.PhaseCallbackNames[(int)phase]));
    }

    public int Order { get; }

    public Phase[] Phases { get; }

    public static ComponentTraits Of(Type type) => Known.TryGetValue(type, out var traits) ? traits : Known[type] = new(type);

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
}
