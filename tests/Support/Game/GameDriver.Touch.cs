namespace Hubward.Tests.Support;

// Fingers, buttons and keys. Positions are those of the logical screen, from its bottom left.
public sealed partial class GameDriver
{
    private const float TapSeconds = 0.08f;

    private readonly Dictionary<int, Vector2> fingers = [];

    /// <summary>Where a point of the world is seen.</summary>
    public static Vector2 OnScreen(Vector3 world) => Camera.Main!.WorldToScreen(world).XY();

    public void Press(Vector2 position, int finger = 0)
    {
        Host.Input.Press(finger, fingers[finger] = position);
        Frame();
    }

    /// <summary>Moves a finger that is down along a straight line.</summary>
    public void MoveTo(Vector2 position, float seconds = 0.3f, int finger = 0)
    {
        var from = fingers[finger];
        MoveAlong(share => Vector2.Lerp(from, position, share), seconds, finger);
    }

    /// <summary>Moves a finger that is down along a way, given as a position for each share of the time from 0 to 1.</summary>
    public void MoveAlong(Func<float, Vector2> way, float seconds, int finger = 0)
    {
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Input.Move(finger, fingers[finger] = way((float)frame / frames));
            Frame();
        }
    }

    public void Release(int finger = 0)
    {
        Host.Input.Release(finger, fingers[finger]);
        fingers.Remove(finger);
        Frame();
    }

    public void Tap(Vector2 position, int finger = 0)
    {
        Press(position, finger);
        Wait(TapSeconds);
        Release(finger);
    }

    public void Tap(Vector3 world, int finger = 0) => Tap(OnScreen(world), finger);

    public void Swipe(Vector2 from, Vector2 to, float seconds = 0.3f, int finger = 0)
    {
        Press(from, finger);
        MoveTo(to, seconds, finger);
        Release(finger);
    }

    public void PressBack()
    {
        Host.Input.PressKey(Key.Escape);
        Frame();
        Host.Input.ReleaseKey(Key.Escape);
        Frame();
    }

    /// <summary>
    /// Waits until a finger can reach the button or other control of that name, and taps it. A story that stands in the way is
    /// read first.
    /// </summary>
    /// <param name="name">The control's object name, or "Ancestor/Name" to tell namesakes apart.</param>
    public void TapButton(string name, int finger = 0, float patience = 10)
    {
        if (!TryWaitUntil(() => CanTap(name) || (ReadStories(evenFree: true) && CanTap(name)), patience))
        {
            throw new TimeoutException($"No button \"{name}\" can be reached. These can: {string.Join(", ", ReachableButtons())}."
                + (Story is { } story ? $" The story {story.m_Name} shows." : ""));
        }

        // A panel that is still flying in would slide away from under the finger.
        var control = FindControl(name)!;
        Vector2 seen;
        do
        {
            seen = CentreOf(control);
            Frame();
        }
        while (Vector2.Distance(seen, CentreOf(control)) > 1);

        Tap(CentreOf(control), finger);
    }

    public bool CanTap(string name) => FindControl(name) is not null;

    /// <summary>The names of the controls that a finger can reach now.</summary>
    public List<string> ReachableButtons() => [.. ReachableControls().Select(control => control.Name)];

    public static Vector2 CentreOf(Control control) => control.UIRect.ScreenRect.Centre;

    public static IEnumerable<Control> ReachableControls() => Stage.FindAll<Control>().Where(control =>
        control is { IsRunning: true, IsUsable: true }
        && new Rect(Vector2.Zero, Screen.Size).Contains(CentreOf(control))
        && UISystem.GraphicAt(CentreOf(control))?.FindAbove<Control>() == control);

    private static Control? FindControl(string path)
    {
        static bool HasAncestor(Transform? transform, string name) =>
            transform is not null && (transform.Name == name || HasAncestor(transform.Parent, name));

        var names = path.Split('/');
        return ReachableControls().FirstOrDefault(control =>
            control.Name == names[^1] && names[..^1].All(ancestor => HasAncestor(control.Transform, ancestor)));
    }
}
