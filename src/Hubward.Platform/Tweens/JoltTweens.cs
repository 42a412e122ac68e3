/*
 * Builds a list of offsets from rest, one per turning point, and plays it through a tween. Punch
 * swings back and forth along one line, while Shake picks a new random direction for each swing.
 * Move, Grow and Turn pair the offsets with a property of the transform, and Swing adds them to
 * the value found at its start. The offsets are worked out when the tween is requested, random
 * ones included.
 */
namespace Hubward.Platform.Tweens;

/// <summary>
/// Punches and shakes: swings that die away and leave a transform where they found it. Vibrato is swings per second.
/// </summary>
public static class JoltTweens
{
    extension(Transform transform)
    {
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Grow(transform, seconds, Punch(punch, Swings(seconds, vibrato), elasticity));

        public Tween ShakePosition(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            Move(transform, seconds, Shake(strength, Swings(seconds, vibrato), randomness));

        public Tween ShakeAngles(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            Turn(transform, seconds, Shake(strength, Swings(seconds, vibrato), randomness));

        public Tween ShakePosition(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            transform.ShakePosition(seconds, new Vector3(strength), vibrato, randomness);

        public Tween ShakeAngles(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            transform.ShakeAngles(seconds, new Vector3(strength), vibrato, randomness);
    }

    /// <summary>
    /// The fraction is cut off, and two is the least, which leaves room for one offset between the
    /// two zeros at the ends. Half a second at 10 gives 5 swings, and 0.1 seconds gives 2 rather
    /// than 1.
    /// </summary>
    private static int Swings(float seconds, int vibrato) => Math.Max(2, (int)(seconds * vibrato));

    /// <summary>
    /// The first and last offsets stay zero. With 5 swings and an elasticity of 1, the punch is
    /// multiplied by 0, 1, -0.8, 0.6, -0.4 and 0. An elasticity of 0 removes the backward swings,
    /// so that it only returns to rest between the forward ones.
    /// </summary>
    private static Vector3[] Punch(Vector3 punch, int swings, float elasticity)
    {
        var offsets = new Vector3[swings + 1];
        for (var i = 0; i < swings - 1; i++)
            offsets[i + 1] = punch * (1 - (float)i / swings) * (i % 2 == 0 ? 1 : -Scalar.Clamp01(elasticity));
        return offsets;
    }

    private static Vector3[] Shake(Vector3 strength, int swings, float randomness)
    {
        var offsets = new Vector3[swings + 1];
        var heading = Dice.Range(0f, 360f);
        for (var i = 0; i < swings - 1; i++)
        {
            // Half a turn sends each swing to the opposite side, give or take the randomness. At 0
            // the shake runs back and forth along one line.
            heading += 180 + Dice.Range(-randomness, randomness);
            var direction = Rotation.FromAngles(0, Dice.Range(-randomness, randomness), heading).Rotate(Vector3.Right);
            // The strength applies to each axis separately, so an axis with zero strength stays
            // still.
            offsets[i + 1] = direction * strength * (1 - (float)i / swings);
        }

        return offsets;
    }

    private static Tween Move(Transform transform, float seconds, Vector3[] offsets) => Swing(
        transform, Channels.PositionJolt, () => transform.LocalPosition, value => transform.LocalPosition = value,
        seconds, offsets);

    private static Tween Grow(Transform transform, float seconds, Vector3[] offsets) => Swing(
        transform, Channels.ScaleJolt, () => transform.LocalScale, value => transform.LocalScale = value,
        seconds, offsets);

    private static Tween Turn(Transform transform, float seconds, Vector3[] offsets) => Swing(
        transform, Channels.RotationJolt, () => transform.LocalAngles, value => transform.LocalAngles = value,
        seconds, offsets);

    private static Tween Swing(
        Transform transform, Channels channel, Func<Vector3> get, Action<Vector3> set, float seconds, Vector3[] offsets) =>
        Tween.Start(transform, seconds, channel, () =>
        {
            // Read once and used as the base for each step, so that offsets do not pile up.
            var rest = get();
            return progress =>
            {
                var position = Scalar.Clamp01(progress) * (offsets.Length - 1);
                // With 5 swings, progress 0.5 gives position 2.5, halfway from offset 2 to offset
                // 3. At progress 1 the position is 5, and the cap at 4 keeps the next index inside
                // the array and blends fully into the final zero.
                var swing = Math.Min((int)position, offsets.Length - 2);
                set(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Scalar.SmoothStep(0, 1, position - swing)));
            };
        }).Eased(Ease.Linear);
}
