/*
 * Holds extension methods that keep no state: some compute a new vector or number, others change
 * the transform, scene object or routine field they are given.
 */
namespace Hubward.Foundation;

/// <summary>Small operations on vectors, lists, materials, transforms and texts that the whole game shares.</summary>
public static partial class Extensions
{
    public static Vector3 ZExcluded(this Vector3 v) => new(v.X, v.Y, 0);

    public static Vector3 ZMod(this Vector3 v, float z) => new(v.X, v.Y, z);

    /// <summary>A proximity that is not above zero means the game's common tolerance.</summary>
    public static bool IsNear(this Vector3 corner, Vector3 other, float proximity_needed = -1) =>
        Vector3.Distance(corner, other) <= (proximity_needed > 0 ? proximity_needed : PEMaster.ERROR_TOLERANCE);

    /// <summary>
    /// The curve turns the fraction into the share of the way covered: from 10 to 20, a curve value
    /// of 0.5 gives 15. The result is not clamped, so a curve value above 1 overshoots.
    /// </summary>
    public static float Nlerp(this float value, float go_to_value, float percent, Curve curve) =>
        value + (go_to_value - value) * curve.Evaluate(percent);

    public static Vector3 Nlerp(this Vector3 value, Vector3 go_to_value, float percent, Curve curve) =>
        value + (go_to_value - value) * curve.Evaluate(percent);

    public static void DestroyChildren(this Transform transform)
    {
        // The array is a copy, so destroying a child cannot disturb the sequence being walked.
        foreach (var child in transform.Children.ToArray())
            child.Object.Destroy();
    }

    public static SceneObject DuplicateAsChild(this SceneObject obj) => Stage.Copy(obj, obj.Transform);

    public static void ApplySnapshot(this Transform transform, STransformSnapshot snapshot)
    {
        transform.Position = snapshot.m_Position;
        transform.Rotation = snapshot.m_Rotation;
        transform.LocalScale = snapshot.m_Scale;
    }

    /// <summary>
    /// Clearing the caller's own variable through the ref makes a second call do nothing.
    /// </summary>
    public static void StopRoutineSafe(this Component component, ref Routine? routine)
    {
        if (routine is not null)
            component.StopRoutine(routine);
        routine = null;
    }
}
