/*
 * Checks null and IsDestroyed together; OrNull turns a destroyed entity into null, so that ?. and
 * ?? work on it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hubward.Platform.Scene;

/// <summary>Treats what has been destroyed as missing.</summary>
public static class EntityExtensions
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
