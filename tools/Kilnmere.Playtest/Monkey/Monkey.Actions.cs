/*
 * Draws one random action for each turn of Play from a weighted table and carries it out on the
 * game. Act mostly types instead while something has the input focus. The actions first draw their
 * target and numbers from the one seeded source, then note themselves with Remember, and then act,
 * so that an action which breaks the game is the last in the failure message. A draw added or
 * moved changes the rest of a seed's run.
 */
namespace Kilnmere.Testing;

// What it does, and how often.
public sealed partial class Monkey
{
    /// <summary>
    /// Kinds of text that tend to upset a program: blanks, a negative, a number beyond a double's
    /// range, mismatched tags round a format placeholder, quotes, surrogate pairs and a combining
    /// accent, control characters, and 300 wide letters.
    /// </summary>
    private static readonly string[] texts =
    [
        "Hopsworth",
        "monkey@example.com",
        "correct horse 9",
        "",
        "   ",
        "-1",
        "1e999",
        "<b><color=red>{0}</size>",
        "'; DROP TABLE players; --",
        "Bräu 🍺 啤酒 e\u0301",
        "one\ntwo\tthree\0",
        new('W', 300),
    ];

    private static readonly Vector2[] windows =
    [
        new(450, 800),
        new(959, 800),
        new(960, 800),
        new(1280, 800),
        new(1920, 1080),
    ];

    /// <summary>
    /// Built at first use, since a field initialiser cannot refer to instance methods. The weights
    /// add up to 988, so a plain press comes in about 65% of the rolls.
    /// </summary>
    private (int Weight, Action Do)[] Repertoire =>
        field ??= [
            (640, () => Press(PickTarget())),
            (30, Hammer),
            (25, Hold),
            (40, ClickAnywhere),
            (25, DragControl),
            (25, DragAnywhere),
            (35, Scroll),
            (20, Hover),
            (15, Type),
            (15, PressKey),
            (70, Wait),
            (15, Resize),
            (15, Minimise),
            (10, JumpClock),
            (4, () => Restart(AnyJump(), crash: false)),
            (4, () => Restart(AnyJump(), crash: true)),
        ];

    private void Act()
    {
        if (Game.World.Input.Focus is not null && Chance(0.7))
        {
            Type();
            return;
        }

        // The roll is 0 to 987, and each entry takes off its weight until the roll falls below
        // zero: 650 is 10 after the presses and -20 after Hammer, which is done. The last entry
        // brings even 987 to -1, so one is found.
        var roll = random.Next(Repertoire.Sum(action => action.Weight));
        Repertoire.First(action => (roll -= action.Weight) < 0).Do();
    }

    private void Press(Target target)
    {
        Remember($"click {target}");
        Game.ClickAt(target.Point);
    }

    /// <summary>Clicks faster than the frames come, as on a computer that stutters.</summary>
    private void Hammer()
    {
        var (target, clicks) = (PickTarget(), random.Next(2, 8));
        Remember($"click {target} {clicks} times");
        Game.World.Input.Move(target.Point);
        for (var click = 0; click < clicks; click++)
        {
            // About half of the clicks have no frame after them, so several can meet in one frame.
            Game.World.Input.Press();
            Game.World.Input.Release();
            if (Chance(0.5))
                Game.Frame();
        }

        Game.Frame();
    }

    private void Hold()
    {
        var (target, time) = (PickTarget(), OneOf(0.5, 1, 3).Seconds());
        Remember($"hold {target} for {time}");
        Game.ClickAt(target.Point, time);
    }

    private void ClickAnywhere() => Press(new(null, AnyPoint()));

    private void DragControl() => Drag(PickTarget());

    private void DragAnywhere() => Drag(new(null, AnyPoint()));

    private void Drag(Target from)
    {
        // A drag goes on outside the window.
        var to = PointIn(new Rect(Vector2.Zero, Game.World.ScreenSize).Shrink(-200));
        Remember($"drag {from} to {to}");
        Game.Drag(from.Point, to);
    }

    private void Scroll()
    {
        var (point, notches) = (AnyPoint(), OneOf(-30, -3, -1, -0.1f, 1, 3, 30));
        Remember($"scroll {notches} at {point}");
        Game.Scroll(point, notches);
    }

    private void Hover()
    {
        var target = PickTarget();
        Remember($"hover over {target}");
        Game.World.Input.Move(target.Point);
        Game.Wait(0.8.Seconds());
    }

    private void Type()
    {
        if (Chance(0.3))
        {
            PressKey();
            return;
        }

        var (text, replace) = (OneOf<string>(texts), Chance(0.7));
        // Cut and escaped, so that line breaks, the null and the long text leave the message
        // readable.
        Remember($"type \"{Uri.EscapeDataString(text[..Math.Min(text.Length, 30)])}\"{(replace ? " over all" : "")}");
        if (replace)
            Game.Press(Key.SelectAll);
        Game.Type(text);
    }

    private void PressKey()
    {
        var (key, shift) = (OneOf<Key>(Enum.GetValues<Key>()), Chance(0.3));
        Remember($"press {(shift ? "Shift+" : "")}{key}");
        Game.Press(key, shift);
    }

    private void Wait()
    {
        var time = OneOf(0.3, 1, 1, 3, 10, 40).Seconds();
        Remember($"wait {time}");
        // Some 30 frames, but none above 0.3 s: 3 s go by in frames of 0.1 s, and 10 s in frames
        // of 0.3 s instead of 0.33 s.
        Game.Wait(time, frame: time / 30 < 0.3.Seconds() ? time / 30 : 0.3.Seconds());
    }

    private void Resize()
    {
        var size = Chance(0.7) ? OneOf<Vector2>(windows) : new(random.Next(450, 2000), random.Next(800, 1200));
        Remember($"resize to {size}");
        Game.Resize(size.X, size.Y);
    }

    private void Minimise()
    {
        var time = AnyJump();
        Remember($"minimise for {time}");
        Game.Away(time);
    }

    private void JumpClock()
    {
        var time = AnyJump();
        Remember($"move the clock by {time}");
        Game.MoveClock(time);
        Game.Frame();
    }

    private void Restart(TimeSpan away, bool crash)
    {
        Remember($"{(crash ? "crash" : "quit")} and start after {away}");
        var before = Progress.Of(Game.Data);
        Game.Restart(away, crash);
        FailOn(Inspector.FaultInLoad(Game));
        // A crash may lose what came after the latest save, so progress is compared after a clean
        // quit, and once the opening is done.
        if (!crash && before.Opened && Progress.Of(Game.Data) != before)
            throw new PlaytestException($"{before} was saved, and {Progress.Of(Game.Data)} loaded");
    }

    /// <summary>
    /// Three in ten go backwards: 3 hours times 0.5 times -1 is 90 minutes back.
    /// </summary>
    private TimeSpan AnyJump() =>
        OneOf(2.Seconds(), 2.Minutes(), 20.Minutes(), 3.Hours(), 30.Hours(), 10.Days(), 400.Days())
        * random.NextDouble()
        * (Chance(0.3) ? -1 : 1);
}
