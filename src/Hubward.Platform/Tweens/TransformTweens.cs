/*
 * Supplies Tween with a getter, a setter, a way of blending and the channels driven, for each kind
 * of movement. Simple changes go through Tween.Between, which takes a single target value. Paths
 * go through Tween.Start with a delegate that builds a Route from the present position and returns
 * the one that applies the progress. Angles are blended as three numbers according to a TurnMode,
 * whereas rotations are blended as quaternions.
 */
namespace Hubward.Platform.Tweens;

/// <summary>Tweens that take a transform to a new pose.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) => Tween.Between(
            transform, () => transform.Position, value => transform.Position = value,
            to, seconds, Vector3.Lerp, Channels.Position);

        public Tween TweenLocalPosition(Vector3 to, float seconds) => Tween.Between(
            transform, () => transform.LocalPosition, value => transform.LocalPosition = value,
            to, seconds, Vector3.Lerp, Channels.Position);

        public Tween TweenLocalX(float to, float seconds) => AlongAxis(transform, 0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => AlongAxis(transform, 1, to, seconds);

        public Tween TweenLocalZ(float to, float seconds) => AlongAxis(transform, 2, to, seconds);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) => Tween.Between(
            transform, () => transform.LocalScale, value => transform.LocalScale = value,
            to, seconds, Vector3.Lerp, Channels.Scale);

        // With TurnMode.By, the first argument is the amount to turn and not the angles to end at.
        public Tween TweenAngles(Vector3 to, float seconds, TurnMode mode = TurnMode.Shortest) => Tween.Between(
            transform, () => transform.Angles, value => transform.Angles = value,
            to, seconds, Turning(mode), Channels.Rotation);

        public Tween TweenLocalAngles(Vector3 to, float seconds, TurnMode mode = TurnMode.Shortest) => Tween.Between(
            transform, () => transform.LocalAngles, value => transform.LocalAngles = value,
            to, seconds, Turning(mode), Channels.Rotation);

        // Slerp turns about one axis at an even rate, which blending three angles separately does
        // not do in general.
        public Tween TweenRotation(Quaternion to, float seconds) => Tween.Between(
            transform, () => transform.Rotation, value => transform.Rotation = value,
            to, seconds, Quaternion.Slerp, Channels.Rotation);

        public Tween TweenLocalRotation(Quaternion to, float seconds) => Tween.Between(
            transform, () => transform.LocalRotation, value => transform.LocalRotation = value,
            to, seconds, Quaternion.Slerp, Channels.Rotation);

        /// <summary>Travels from the present position through the points, at an even pace before easing.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float seconds, bool curved = false) =>
            Along(transform, () => transform.Position, value => transform.Position = value, [.. points], seconds, curved);

        /// <summary>Moves through the points while facing the spot that lies a fraction of the whole way ahead.</summary>
        public Tween TweenPathFacingAhead(IReadOnlyList<Vector3> points, float seconds, float lookAhead, bool curved = false) =>
            Tween.Start(transform, seconds, Channels.Position, () =>
            {
                // The points are read here, when the delegate runs, and not when the method is
                // called, so the caller's list must keep its contents until then.
                var route = new Route([transform.Position, .. points], curved);
                return progress =>
                {
                    // The position has to be set first, because both the comparison and LookAt
                    // below start from it.
                    transform.Position = route.PointAt(progress);
                    // Capped at the end of the route: with a look-ahead of 0.1, the spot faced is
                    // the last point from progress 0.9 onwards.
                    var ahead = route.PointAt(MathF.Min(progress + lookAhead, 1));
                    // On arrival the spot ahead and the position coincide and give no direction,
                    // so the last facing is kept.
                    if (!ahead.IsSame(transform.Position))
                        transform.LookAt(ahead, Vector3.Up);
                };
            });
    }

    /// <summary>
    /// The axis must be 0, 1 or 2, which the shift turns into the channel X (1), Y (2) or Z (4).
    /// The setter reads the position afresh and replaces one element, so tweens on different axes
    /// can run together without undoing each other. The blend is unclamped because an ease such as
    /// InBack leaves the range from 0 to 1 on its way.
    /// </summary>
    private static Tween AlongAxis(Transform transform, int axis, float to, float seconds) => Tween.Between(
        transform,
        () => transform.LocalPosition[axis],
        value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value),
        to, seconds, Scalar.LerpUnclamped, (Channels)(1 << axis));

    /// <summary>
    /// The present position becomes the first waypoint, so the movement starts without a jump.
    /// </summary>
    private static Tween Along(
        Transform transform, Func<Vector3> get, Action<Vector3> set, Vector3[] points, float seconds, bool curved) =>
        Tween.Start(transform, seconds, Channels.Position, () =>
        {
            var route = new Route([get(), .. points], curved);
            return progress => set(route.PointAt(progress));
        });

    /// <summary>
    /// From 350 to 10 degrees, Full runs down through 180. By treats the 10 as an amount and ends
    /// at 360. The remaining case adds the shortest difference, 20, and so passes 360 halfway. It
    /// would end at 370, which is why it returns the target itself at exactly 1. Each axis is
    /// handled on its own.
    /// </summary>
    private static Func<Vector3, Vector3, float, Vector3> Turning(TurnMode mode) => mode switch
    {
        TurnMode.Full => Vector3.Lerp,
        TurnMode.By => static (from, turn, t) => from + turn * t,
        _ => static (from, to, t) => t == 1
            ? to
            : from + t * new Vector3(
                Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y), Scalar.DeltaAngle(from.Z, to.Z)),
    };
}
