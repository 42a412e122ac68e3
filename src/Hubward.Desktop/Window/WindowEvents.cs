/*
 * Drains the SDL event queue into the host and its Input, with positions converted to the logical
 * screen. Deliver passes the waiting events one by one to Handle, which reports focus and pause
 * changes and forwards mouse, key, text and touch input, and then reads the accelerometer.
 * WaitForNext does the same after a bounded sleep. The mouse and the touches share one range of
 * finger ids, so mouseIsDown and fingers together decide which of them may press.
 */
using SDL;
using static SDL.SDL3;

namespace Hubward.Desktop.Window;

/// <summary>Hands the window's mouse, touches, keys, typed text and focus, and the device's accelerometer, to the host.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Host host) : IDisposable
{
    private const int MouseFinger = 0;
    /// <summary>
    /// Even when nothing happens, a loop that only waits comes round about five times a second.
    /// </summary>
    private const int IdleMilliseconds = 200;

    /// <summary>The touches that are down, at the index that the game knows each by.</summary>
    private readonly List<(SDL_TouchID Device, SDL_FingerID Finger)?> fingers = [];

    private readonly Accelerometer accelerometer = new();

    /// <summary>
    /// Set only by a left press on the picture. It makes motion a drag instead of a hover, and
    /// keeps touches out.
    /// </summary>
    private bool mouseIsDown;
    /// <summary>
    /// What SDL was last asked for, so that it is asked again only on a change.
    /// </summary>
    private bool takesText;

    /// <summary>Whether the game stands still because its window is minimised.</summary>
    public bool IsPaused { get; private set; }

    public void Deliver()
    {
        // Done before polling, so a field that gains focus through an event below starts to
        // receive text on the next call.
        KeepTextInput(TextField.Focused is not null);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
        // Without a sensor or a reading this is null, and Input.Acceleration keeps its last value.
        if (accelerometer.Read() is { } acceleration)
            host.Input.Acceleration = acceleration;
    }

    /// <summary>Sleeps until something happens, but not for long.</summary>
    public void WaitForNext()
    {
        // Given null, SDL leaves the event in its queue, and Deliver then polls it like any other.
        SDL_WaitEventTimeout(null, IdleMilliseconds);
        Deliver();
    }

    public void Dispose() => accelerometer.Dispose();

    /// <summary>
    /// The ranges rely on Key listing its digits from 1, its letters and F1 to F5 in SDL's order:
    /// SDLK_C is 2 past SDLK_A and becomes Key.A + 2. A key that gives null is ignored by Handle.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_0 => Key.Digit0,
        >= SDL_Keycode.SDLK_1 and <= SDL_Keycode.SDLK_9 => Key.Digit1 + (int)(key - SDL_Keycode.SDLK_1),
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(key - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F5 => Key.F1 + (int)(key - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_F6 => Key.F6,
        SDL_Keycode.SDLK_F11 => Key.F11,
        SDL_Keycode.SDLK_F12 => Key.F12,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LEFTBRACKET => Key.LeftBracket,
        SDL_Keycode.SDLK_RIGHTBRACKET => Key.RightBracket,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_LALT => Key.LeftAlt,
        SDL_Keycode.SDLK_RALT => Key.RightAlt,
        _ => null,
    };

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>A press on the bars beside the picture would reach things that the player cannot see.</summary>
    private static bool IsOnScreen(Vector2 position) => new Rect(Vector2.Zero, Screen.Size).Contains(position);

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                host.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The touches are forgotten, so a late motion or lift of one finds no entry and is
                // dropped.
                fingers.Clear();
                mouseIsDown = false;
                host.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happened.button);
                break;
            // This guarded case must stand before the plain motion case, which would otherwise
            // take the drags too.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when mouseIsDown:
                host.Input.Move(MouseFinger, ToLogical(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                host.Input.Pointer = ToLogical(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                host.Input.Scroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key:
                if (happened.key.repeat)
                    host.Input.RepeatKey(key);
                else
                    host.Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is { } key:
                host.Input.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { Length: > 0 } text:
                host.Input.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happened.tfinger);
                break;
        }
    }

    /// <summary>The system composes text only while asked to, since it may show an on-screen keyboard for it.</summary>
    private void KeepTextInput(bool wanted)
    {
        if (wanted == takesText)
            return;
        takesText = wanted;
        if (wanted)
            SDL_StartTextInput(window.Context.Window);
        else
            SDL_StopTextInput(window.Context.Window);
    }

    private void SetPaused(bool paused)
    {
        // A restore also follows a maximised window, not just a minimised one, so the host is told
        // only of real changes.
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        host.SetPaused(paused);
    }

    /// <summary>
    /// The mouse and the touch screen share the finger ids from 0, so whichever is down first shuts the other out.
    /// </summary>
    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        var position = ToLogical(button.x, button.y);
        if (ButtonOf(button.Button) is { } which)
        {
            // A release counts wherever the pointer is, since a button pressed on the picture and
            // let go over the bars would otherwise stay down.
            if (!button.down)
                host.Input.ReleaseButton(which);
            else if (IsOnScreen(position))
            {
                host.Input.Pointer = position;
                host.Input.PressButton(which);
            }
        }

        // Only the left button acts as a finger. While mouseIsDown is set no touch can begin, so
        // the release that ends a drag gets past this check.
        if (button.Button != SDLButton.SDL_BUTTON_LEFT || fingers.Exists(finger => finger is not null))
            return;
        mouseIsDown = button.down && IsOnScreen(position);
        if (mouseIsDown)
            host.Input.Press(MouseFinger, position);
        else
            host.Input.Release(MouseFinger, position);
    }

    private void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        // A laptop's touch pad reports fingers too, but they are nowhere on the screen.
        if (mouseIsDown || SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // SDL gives touches as fractions of the window, so 0.5 across a window 800 wide becomes
        // 400, the unit that ToLogical expects.
        var position = ToLogical(touch.x * window.Size.X, touch.y * window.Size.Y);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN && IsOnScreen(position))
        {
            // The lowest empty slot is used again before the list grows. With fingers 0 and 1
            // down, lifting 0 and touching again gives 0, while the other finger is still 1.
            if (!fingers.Contains(null))
                fingers.Add(null);
            var free = fingers.IndexOf(null);
            fingers[free] = (touch.touchID, touch.fingerID);
            host.Input.Press(free, position);
        }
        else if (fingers.IndexOf((touch.touchID, touch.fingerID)) is >= 0 and var id)
        {
            // Only a touch that began on the picture has an entry here, and it is followed even
            // when it slides onto the bars.
            if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            {
                host.Input.Move(id, position);
                return;
            }

            // Emptied, not removed, because removal would shift the ids of the fingers after it.
            fingers[id] = null;
            if (touch.type == SDL_EventType.SDL_EVENT_FINGER_UP)
                host.Input.Release(id, position);
            else
                host.Input.Cancel(id);
        }
    }

    /// <summary>
    /// The result counts Y upwards from the bottom: with a window of 800 by 600 and a logical
    /// screen of 400 by 300, the top left (0, 0) becomes (0, 300). Points on the bars fall outside
    /// the logical screen, which is what IsOnScreen tests.
    /// </summary>
    private Vector2 ToLogical(float x, float y) => GameWindow.ToLogical(new Vector2(x, y), window.Size, Screen.Size);
}
