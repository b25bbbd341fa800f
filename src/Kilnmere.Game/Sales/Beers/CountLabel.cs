/*
 * Shows a number that moves linearly from its old value to a new one. RollTo starts the move,
 * OnUpdate advances it, and Write changes the text when the whole number differs.
 */
namespace Kilnmere.Game.Sales;

/// <summary>A count of cans that rolls to each new value, and is rewritten only when its digits may have changed.</summary>
public sealed class CountLabel : Label
{
    private const float RewriteSeconds = 0.05f;

    /// <summary>
    /// NaN equals nothing, so the first Write sets the text even for 0.
    /// </summary>
    private double shown = double.NaN;
    private double from;
    private double to;
    private float duration;
    private float elapsed;
    private float sinceRewrite;

    public CountLabel(string name, TextStyle style)
        : base("", style) => (Name, Wrap) = (name, false);

    /// <summary>Setting it ends a roll.</summary>
    public double Value
    {
        get => IsRolling ? double.Lerp(from, to, elapsed / duration) : to;
        // A duration of zero makes IsRolling false whatever has elapsed.
        set
        {
            (to, duration) = (value, 0);
            Write(value);
        }
    }

    public bool IsRolling => elapsed < duration;

    public void RollTo(double target, float seconds)
    {
        // The right side is read first, so a roll interrupted midway starts again from the value
        // it had reached.
        if (target != to)
            (from, to, duration, elapsed) = (Value, target, seconds, 0);
    }

    protected override void OnUpdate()
    {
        if (!IsRolling)
            return;

        elapsed += Time.Delta;
        sinceRewrite += Time.Delta;
        // The second test writes the final value even when the last interval was cut short.
        if (sinceRewrite >= RewriteSeconds || !IsRolling)
            Write(Value);
    }

    private void Write(double value)
    {
        sinceRewrite = 0;
        if (Math.Floor(value) == shown)
            return;

        shown = Math.Floor(value);
        Text = shown.AsWhole();
    }
}
