/*
 * Drives the desktop game from one loop until it is asked to close. Unless the world is paused,
 * Run ticks it, draws when FramePace says a drawing is due and tidies memory when that is due.
 * HandleEventsUntilNextFrame then spends the rest of the step waiting on SDL's event queue. Handle
 * turns events into world input and into window and audio changes, and tells FramePace about
 * focus, cover and held presses. Signals also end the loop through that queue: they push a quit
 * event, and Handle sets the flag that both loops test.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>
/// Runs frames at the game's pace and passes the window's events on. Left alone it draws less, unseen still less,
/// and while minimised it only sleeps.
/// </summary>
internal sealed unsafe class GameLoop(World world, GameWindow window, AudioDevice audio)
{
    private readonly FramePace pace = new(KilnmereGame.LongestStep, KilnmereGame.SmoothRate);
    private readonly MemoryTidy tidy = new();
    /// <summary>
    /// Kept as ids rather than a count, so a release without a known press changes nothing.
    /// </summary>
    private readonly HashSet<SDL_FingerID> fingersDown = [];
    /// <summary>
    /// Set in Handle, on the loop's own thread, so the world is never stopped in the middle of a
    /// tick.
    /// </summary>
    private bool closing;

    /// <summary>The game holds a press of the left button, from the window's press to its release.</summary>
    private bool buttonDown;

    /// <summary>The window lost the keyboard or the mouse while the button was down, so its release may go elsewhere.</summary>
    private bool awayWhileDown;

    public void Run()
    {
        // Both registrations must live as long as the loop, because disposing one gives the signal
        // its default effect back.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);

        audio.Open();
        while (!closing)
        {
            // Taken before the tick, so that the time spent ticking and drawing shortens the wait
            // that follows.
            var frameStart = Stopwatch.GetTimestamp();
            if (!world.Paused)
            {
                // Comes before the tick, so that the step and its drawing work with the window's
                // present size.
                world.Resize(window.Size);
                world.Tick();
                if (pace.DrawDue(Now, Time.TargetFrameRate))
                    Draw();

                // Tidying receives PlayThrough to wrap its stall in, so queued music covers the
                // gap.
                if (tidy.Due)
                    tidy.Tidy(audio.PlayThrough);

                // Asked on each frame, because a release over another window may send no event
                // here.
                EndPressLetGoElsewhere();
            }

            HandleEventsUntilNextFrame(frameStart);
        }

        // Reached from a paused world too, since a quit event also ends the wait while minimised.
        world.Quit();
    }

    /// <summary>A press whose release went to another window ends without a click, and no longer keeps the full pace.</summary>
    private void EndPressLetGoElsewhere()
    {
        // Asks for the button's state across the whole desktop. While it is still down the press
        // stands, as the player may come back and release it here.
        if (!awayWhileDown || (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
            return;

        // Fingers still on the screen go on holding the pace after the mouse press is dropped.
        world.Input.Cancel();
        (buttonDown, awayWhileDown, pace.Held) = (false, false, fingersDown.Count > 0);
    }

    /// <summary>
    /// Seconds on the Stopwatch's clock: 25,000,000 ticks at 10,000,000 a second give 2.5. Only
    /// differences between two readings mean anything.
    /// </summary>
    private static double Now => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalSeconds;

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        // Drawing and Drew must stay on either side of window.Draw: the first is given the start,
        // on the same scale as Now, and the second the seconds it took.
        pace.Drawing(start / (double)Stopwatch.Frequency, Time.TargetFrameRate);
        window.Draw(world);
        pace.Drew(Since(start));
    }

    /// <summary>
    /// Runs on another thread than the loop. Cancel stops the runtime from ending the process at
    /// once, and the pushed event wakes even a wait without a time limit.
    /// </summary>
    private static void AskToClose(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Anything the player does, and anything that changes what the window shows, asks for full speed.</summary>
    private static bool Wakes(SDL_EventType type) =>
        type
            is not (
                SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST
                or SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED
                or SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE
                or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN
                or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED
                or SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED
                or SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED
                or SDL_EventType.SDL_EVENT_AUDIO_DEVICE_FORMAT_CHANGED
                or SDL_EventType.SDL_EVENT_CLIPBOARD_UPDATE
            );

    /// <summary>
    /// Gives null for a key with no meaning here. The four letters count only with Ctrl or the GUI
    /// key, which is Command on a Mac; typed letters arrive as text input instead.
    /// </summary>
    private static Key? Translate(SDL_KeyboardEvent press)
    {
        var shortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return press.key switch
        {
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_F12 => Key.F12,
            SDL_Keycode.SDLK_A when shortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when shortcut => Key.Copy,
            SDL_Keycode.SDLK_X when shortcut => Key.Cut,
            SDL_Keycode.SDLK_V when shortcut => Key.Paste,
            _ => null,
        };
    }

    // The fingers come as fingers; the mouse that the system makes of them would press twice.
    private static bool IsLeftButton(SDL_MouseButtonEvent press) =>
        press.Button == SDLButton.SDL_BUTTON_LEFT && press.which != SDL_TOUCH_MOUSEID;

    // A trackpad's fingers already move the mouse.
    private static bool IsScreen(SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>A finger's place is a share of the window's width and height, from the top left.</summary>
    private Vector2 FingerAt(SDL_TouchFingerEvent finger)
    {
        // SDL measures y downwards and the game upwards, hence the flip: in a window of 800 by
        // 600, a finger at (0.25, 0.1) lands at (200, 540).
        var size = window.Size;
        return new(finger.x * size.X, (1 - finger.y) * size.Y);
    }

    /// <summary>Sleeps until the next step or drawing is due; input makes the next frame due at once.</summary>
    private void HandleEventsUntilNextFrame(long frameStart)
    {
        SDL_Event next;
        while (!closing)
        {
            // Read again on each pass, because the event just handled may have changed the rate or
            // the pace.
            var rate = Time.TargetFrameRate;
            // Seconds overdue, negative while there is still time; the larger value is whichever
            // comes first. With 0.010 s gone of a 0.016 s step and a drawing 0.004 s away, -0.006
            // and -0.004 give -0.004, a wait of 4 ms.
            var due = Math.Max(Since(frameStart) - pace.StepInterval(Now, rate), -pace.UntilDraw(Now, rate));
            // SDL takes -1 as a wait without end, right only while paused, so a late frame must be
            // raised to 0, which just polls.
            var wait = world.Paused ? -1 : Math.Max((int)Math.Round(-due * 1000), 0);
            // The next frame starts only when the wait ends without an event, so input already
            // queued is handled first.
            if (SDL_WaitEventTimeout(&next, wait))
                Handle(next);
            else if (!world.Paused)
                return;
        }
    }

    private void Handle(SDL_Event happening)
    {
        var input = world.Input;
        if (Wakes(happening.Type))
            pace.Woken(Now);

        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                pace.Focused = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                pace.Focused = false;
                // Matters only during a press; EndPressLetGoElsewhere then watches for the
                // release.
                awayWhileDown = buttonDown;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                pace.Covered = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                pace.Covered = false;
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // Closed before tidying, so PlayThrough finds no stream and runs the stall without
                // queueing sound.
                audio.Close();
                world.Pause();
                tidy.Tidy(audio.PlayThrough);
                break;
            // Also comes when a maximised window shrinks back, with the sound still on; audio.Open
            // then does nothing.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                window.Expose();
                world.Resume();
                audio.Open();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                awayWhileDown = buttonDown;
                break;
            // Motion that SDL makes out of touches is left out, since the finger events below
            // already carry it.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when happening.motion.which != SDL_TOUCH_MOUSEID:
                input.Move(window.ToInterface(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeftButton(happening.button):
                // Moves first, so that the press lands where the button went down even if no
                // motion event came before it.
                input.Move(window.ToInterface(happening.button.x, happening.button.y));
                input.Press();
                (buttonDown, awayWhileDown) = (true, false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when IsLeftButton(happening.button):
                input.Release();
                (buttonDown, awayWhileDown) = (false, false);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsScreen(happening.tfinger):
                fingersDown.Add(happening.tfinger.fingerID);
                input.TouchDown((long)happening.tfinger.fingerID, FingerAt(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when IsScreen(happening.tfinger):
                input.TouchMove((long)happening.tfinger.fingerID, FingerAt(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP when IsScreen(happening.tfinger):
                fingersDown.Remove(happening.tfinger.fingerID);
                input.TouchUp((long)happening.tfinger.fingerID);
                break;
            // Drops every finger, not just the one named, to stay in step with CancelTouches.
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                fingersDown.Clear();
                input.CancelTouches();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
            // Keys that Translate does not know match no case and reach no input.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(happening.key) is { } key:
                input.PressKey(key, shift: (happening.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }

        // A button or finger held still sends nothing more, yet the player is playing.
        pace.Held = fingersDown.Count > 0 || buttonDown;
    }
}
