namespace Hubward.Guidance;

/// <summary>Tells that balls turn right, while the camera looks at the crossing with the most paths.</summary>
public sealed class Hint_TurnRight : Hint
{
    public const string MAIN_STORY = "1-04_turnRight";

    public override string GetHintMainStory() => MAIN_STORY;

    public override List<Transform> GetHintPositions()
    {
        PathCorner? widest = null;
        foreach (var corner in LevelScript.instance.OrNull()?.allCorners ?? [])
        {
            if (widest is null || corner.paths.Count > widest.paths.Count)
                widest = corner;
        }

        if (widest is null)
            Log.Error("No corner found in level");
        return widest is null ? [] : [widest.Transform];
    }

    public override void StartupParams() => m_CreateSelectionOnStart = false;
}
