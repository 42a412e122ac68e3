using System.Text;

namespace Hubward.Platform.Input;

/// <summary>
/// Collects input between frames. A finger makes one kind of change per frame, so a press and a release
/// that arrive together are delivered over two.
/// </summary>
public sealed class InputQueue
{
    private readonly List<Touch> pending = [];
    private readonly HashSet<int> fingersDown = [];
    private readonly HashSet<int> fingersDone = [];
    private readonly HashSet<Key> pressedKeys = [];
    private readonly HashSet<Key> repeatedKeys = [];
    private readonly HashSet<MouseButton> pressedButtons = [];
    private readonly HashSet<MouseButton> releasedButtons = [];
    private readonly StringBuilder typed = new();
    private float wheel;

    /// <summary>In units of gravity. Without a sensor it stays that of a device lying on its back.</summary>
    public Vector3 Acceleration { get; set; } = Vector3.Back;

    /// <summary>Where the mouse or the latest finger is.</summary>
    public Vector2 Pointer { get; set; }

    internal HashSet<Key> HeldKeys { get; } = [];

    internal HashSet<MouseButton> HeldButtons { get; } = [];

    public void Press(int finger, Vector2 position, int tapCount = 1)
    {
        if (fingersDown.Add(finger))
            pending.Add(new(finger, Pointer = position, default, tapCount, TouchPhase.Began));
    }

    public void Move(int finger, Vector2 position)
    {
        Pointer = position;
        if (fingersDown.Contains(finger))
            pending.Add(new(finger, position, default, 0, TouchPhase.Moved));
    }

    public void Release(int finger, Vector2 position)
    {
        if (fingersDown.Remove(finger))
            pending.Add(new(finger, Pointer = position, default, 0, TouchPhase.Ended));
    }

    public void Cancel(int finger)
    {
        if (fingersDown.Remove(finger))
            pending.Add(new(finger, default, default, 0, TouchPhase.Cancelled));
    }

    public void CancelTouches()
    {
        foreach (var finger in fingersDown.Order().ToArray())
            Cancel(finger);
    }

    public void PressKey(Key key)
    {
        if (HeldKeys.Add(key))
            pressedKeys.Add(key);
    }

    public void ReleaseKey(Key key) => HeldKeys.Remove(key);

    /// <summary>A held key that the system repeats, as it does for one that edits text.</summary>
    public void RepeatKey(Key key)
    {
        if (HeldKeys.Contains(key))
            repeatedKeys.Add(key);
    }

    /// <summary>
    /// A mouse button, beside the touch that the left one makes. The pointer is where the mouse is, so a drag with any button
    /// is the pointer's movement while it is held.
    /// </summary>
    public void PressButton(MouseButton button)
    {
        if (HeldButtons.Add(button))
            pressedButtons.Add(button);
    }

    public void ReleaseButton(MouseButton button)
    {
        if (HeldButtons.Remove(button))
            releasedButtons.Add(button);
    }

    /// <summary>Text that the keyboard produced, after the system's layout and composition.</summary>
    public void Type(string text) => typed.Append(text);

    /// <summary>Lets go of every key and button, for a window that loses the keyboard and mouse while they are down.</summary>
    public void ReleaseAll()
    {
        HeldKeys.Clear();
        foreach (var button in HeldButtons)
            releasedButtons.Add(button);
        HeldButtons.Clear();
    }

    /// <summary>Turns the wheel, in notches; positive is away from the user.</summary>
    public void Scroll(float notches) => wheel += notches;

    internal float TakeWheel()
    {
        var notches = wheel;
        wheel = 0;
        return notches;
    }

    internal void TakeKeys(HashSet<Key> pressed, HashSet<Key> repeated)
    {
        Refill(pressed, pressedKeys);
        Refill(repeated, repeatedKeys);
    }

    internal void TakeButtons(HashSet<MouseButton> pressed, HashSet<MouseButton> released)
    {
        Refill(pressed, pressedButtons);
        Refill(released, releasedButtons);
    }

    internal string TakeText()
    {
        var text = typed.ToString();
        typed.Clear();
        return text;
    }

    /// <summary>Turns the last frame's touches into this frame's.</summary>
    internal void Advance(List<Touch> touches)
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Still, Delta = default };

        fingersDone.Clear();
        var kept = 0;
        for (var i = 0; i < pending.Count; i++)
        {
            if (!TryApply(pending[i], touches))
                pending[kept++] = pending[i];
        }

        pending.RemoveRange(kept, pending.Count - kept);
    }

    private static void Refill<T>(HashSet<T> target, HashSet<T> source)
    {
        target.Clear();
        target.UnionWith(source);
        source.Clear();
    }

    private bool TryApply(Touch change, List<Touch> touches)
    {
        if (fingersDone.Contains(change.FingerId))
            return false;
        if (change.Phase != TouchPhase.Moved)
            fingersDone.Add(change.FingerId);
        if (change.Phase == TouchPhase.Began)
        {
            touches.Add(change);
            return true;
        }

        var index = 0;
        while (touches[index].FingerId != change.FingerId)
            index++;

        var touch = touches[index];
        if (change.IsOver && touch.Phase == TouchPhase.Moved)
            return false;

        var position = change.Phase == TouchPhase.Cancelled ? touch.Position : change.Position;
        if (change.IsOver || position != touch.Position)
            touches[index] =
                touch with { Phase = change.Phase, Position = position, Delta = touch.Delta + position - touch.Position };
        return true;
    }
}
