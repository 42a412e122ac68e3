/*
 * Looks up a method by name on each component of an object and invokes it with at most one
 * argument. Send takes the method from BestOverload, which ranks the candidates by Fit, and fills
 * its parameters through ValueFor. ValueFor relies on what Fit has let through, so the two must
 * change together.
 */
using System.Globalization;
using System.Reflection;

namespace Hubward.Platform.Scene;

/// <summary>Calls operations by name, for data that cannot refer to them directly.</summary>
internal static class NamedMessages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Send(SceneObject target, string message, object? argument)
    {
        var received = false;
        // A snapshot, since a receiver may add or remove components; those destroyed meanwhile are
        // skipped.
        foreach (var component in target.Components.ToArray())
        {
            if (!component.Exists() || BestOverload(component.GetType(), message, argument) is not { } method)
                continue;

            received = true;
            object?[] arguments =
                [.. method.GetParameters().Select((parameter, index) => ValueFor(parameter, index == 0 ? argument : null))];
            Log.Guard(
                () => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, CultureInfo.InvariantCulture));
        }

        if (!received)
            Log.Error($"Nothing on \"{target.Name}\" receives the message \"{message}\".");
    }

    private static MethodInfo? BestOverload(Type type, string name, object? argument)
    {
        List<MethodInfo> candidates = [];
        // The most derived level comes first, and MaxBy keeps the first of equals, so a derived
        // method wins over an equally fitting base one.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
            candidates.AddRange(level.GetMethods(Declared).Where(method => method.Name == name && !method.IsGenericMethod));

        return candidates.Where(method => Fit(method, argument) > 0).MaxBy(method => Fit(method, argument));
    }

    /// <summary>How well an operation takes the argument: the higher the better, and 0 if it cannot be called with it.</summary>
    private static int Fit(MethodInfo method, object? argument)
    {
        // For the argument 5, an int parameter gives 3, a float 2, no parameters 1 and a string 0.
        // Without an argument, no parameters gives 3 and only optional ones 2.
        var parameters = method.GetParameters();
        if (parameters.Length == 0)
            return argument is null ? 3 : 1;
        if (!parameters.Skip(argument is null ? 0 : 1).All(parameter => parameter.IsOptional))
            return 0;
        if (argument is null)
            return 2;

        var wanted = parameters[0].ParameterType;
        if (wanted.IsInstanceOfType(argument))
            return 3;
        return argument is int && (wanted == typeof(float) || wanted.IsEnum) ? 2 : 0;
    }

    /// <summary>
    /// An int for a float parameter passes unchanged, as Invoke widens it; an enum needs the
    /// explicit conversion.
    /// </summary>
    private static object? ValueFor(ParameterInfo parameter, object? argument) => argument switch
    {
        null => parameter.DefaultValue,
        int number when parameter.ParameterType.IsEnum => Enum.ToObject(parameter.ParameterType, number),
        _ => argument,
    };
}
