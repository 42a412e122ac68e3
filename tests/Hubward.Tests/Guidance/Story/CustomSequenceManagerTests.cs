/*
 * Tests the camera sequences that stories play, both by handing the manager a routine with targets
 * made here and by naming a selection method as a story does. The timed test steps through a list
 * of moments and compares the camera's direction with the target expected then. The others look at
 * the field of view, the selected targets and whether the sequence is still active.
 * CameraFocusControl is the shared state through which all of them see the result.
 */
namespace Hubward.Tests.Guidance;

public class CustomSequenceManagerTests
{
    private const string Prefix = CustomSequenceManager.StoryCustomSequenceParams.SELECTION_PREFIX;

    private static CustomSequenceManager Sequences => CustomSequenceManager.instance;

    /// <summary>
    /// In an expression this name means the focus control's transform; as a type argument, as in
    /// Get&lt;Camera&gt;, it still means the camera type.
    /// </summary>
    private static Transform Camera => CameraFocusControl.instance.Transform;

    /// <summary>
    /// Each facing entry is a target index, or -1 once focus is released. In the first row the
    /// camera is on target 0 at 2.4 s, on target 1 from 2.8 to 4.9 s and free by 5.1 s, so the
    /// whole takes longer than the length of 4. The looped row returns to target 0 at 4.3 s and has
    /// left it again by 6.8 s.
    /// </summary>
    [Theory]
    [InlineData(false, 4f, -1f, new[] { 0.5f, 2.4f, 2.8f, 4.9f, 5.1f }, new[] { 0, 0, 1, 1, -1 })]
    [InlineData(true, 4f, 1.5f, new[] { 1.8f, 4.3f, 6.8f }, new[] { 1, 0, 1 })]
    [InlineData(false, float.MaxValue, -1f, new[] { 3f, 30f }, new[] { 0, 0 })]
    public void Each_target_is_held_for_its_share_of_the_length(
        bool looped, float length, float firstSpeed, float[] moments, int[] facing)
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        Transform[] targets = [Target(new Vector3(-4, 2, 0)), Target(new Vector3(4, -2, 0))];
        var story = new CustomSequenceManager.StoryCustomSequenceParams
        {
            m_Looping = looped,
            m_SequenceLength = length,
            m_FirstAnimationSpeed = firstSpeed,
            m_AnimationsSpeed = 0.2f,
        };
        Sequences.StartRoutine(Sequences.LookAtSequence(
            new CustomSequenceManager.SequenceParams(story, CameraFocusControl.instance.LoseFocus), targets));

        var elapsed = 0f;
        foreach (var (moment, expected) in moments.Zip(facing))
        {
            // Moments count from the start and must ascend, so each wait is a difference: from 0.5
            // to 2.4 it is 1.9 s.
            game.Wait(moment - elapsed);
            elapsed = moment;
            Assert.Equal(expected >= 0, CameraFocusControl.instance.Active);
            if (expected >= 0)
                Assert.True(Faces(targets[expected]), $"At {moment} s the camera should face target {expected}.");
        }

        Assert.Equal(facing[^1] >= 0, Sequences.m_SequenceActive);
    }

    /// <summary>
    /// A negative value asks for the default of 20, while 35 is used as given.
    /// </summary>
    [Theory]
    [InlineData(-1f, 20f)]
    [InlineData(35f, 35f)]
    public void A_sequence_focuses_with_its_field_of_view_or_else_the_default(float wanted, float expected)
    {
        using var game = GameDriver.InLevel(Spokes.Round());

        Sequences.Story_PlayCustomSequence_Start(new() { m_SelectionMethodName = "CustomSequenceSelection_Center", m_WantedFov = wanted });
        game.Wait(seconds: 1.5f);

        Assert.Equal(expected, CameraFocusControl.instance.Object.Get<Camera>()!.FieldOfView, 0.01f);
        Assert.Single(Sequences.m_CurrentSequenceTargetTransforms!);
        Sequences.Story_StopFocus();
        Assert.False(CameraFocusControl.instance.Active || Sequences.m_SequenceActive);
    }

    [Fact]
    public void A_selection_of_what_is_not_there_selects_nothing_and_the_sequence_ends_at_once()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        string[] absent = ["Walls", "Column", "Teleports", "Collectible", "OneTimeStartPoint", "OneTimePath", "ExplosiveBarrel"];

        Sequences.Story_PlayCustomSequence_Start(new() { m_SelectionMethodName = "CustomSequenceSelection_Nothing" });
        // Checked before the loop, because a name that finds no selection leaves null, while a
        // known selection with nothing to find leaves an empty collection.
        Assert.Null(Sequences.m_CurrentSequenceTargetTransforms);
        foreach (var name in absent)
        {
            Sequences.Story_PlayCustomSequence_Start(new() { m_SelectionMethodName = Prefix + name });
            Assert.Empty(Sequences.m_CurrentSequenceTargetTransforms!);
            Assert.False(Sequences.m_SequenceActive, name);
        }
    }

    private static Transform Target(Vector3 offset)
    {
        var target = Stage.Place(new SceneObject("Target")).Transform;
        // The offset is added along the world's axes, not the camera's, to a point 20 units ahead
        // of where the camera is now.
        target.Position = Camera.Position + Camera.Forward * 20 + offset;
        return target;
    }

    /// <summary>
    /// The dot product of unit vectors is the cosine of the angle between them, so 0.999 allows
    /// about 2.6 degrees off the line to the target.
    /// </summary>
    private static bool Faces(Transform target) =>
        Vector3.Dot(Camera.Forward, Vector3.Normalize(target.Position - Camera.Position)) > 0.999f;
}
