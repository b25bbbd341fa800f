/*
 * Keeps the last settled number in oldValue, which the count and the percentage methods share, and
 * tweens the text from there to the next value.
 */
namespace Kilnmere.Game.UI;

/// <summary>A label that counts from the number it last settled on to a new one.</summary>
public sealed class TweenText(TextStyle? style = null) : Label("", style)
{
    private const double NothingShown = -1;

    private double oldValue = NothingShown;
    private bool isTextTweenActive;
    private Tween? percentageTween;

    /// <summary>A value that arrives while the label is counting is dropped.</summary>
    public void UpdateText(
        double newValue,
        string additionalFrontString,
        string additionalBackString,
        float tweenTimer,
        bool inBetweenTweenUpdate = false
    )
    {
        void Write(double value) => Text = additionalFrontString + value.AsWhole() + additionalBackString;

        if (isTextTweenActive)
            return;

        // The first value has no number to count from, so it is written at once and counts as
        // settled.
        if (inBetweenTweenUpdate || oldValue == NothingShown)
        {
            Write(oldValue = newValue);
            return;
        }

        // Set before the tween starts and cleared on completion together with the update of
        // oldValue, so the next accepted call counts from this target.
        isTextTweenActive = true;
        Tween
            .To(oldValue, newValue, tweenTimer, Write)
            .OnComplete(() => (isTextTweenActive, oldValue) = (false, newValue));
    }

    public void UpdatePercentageText(
        float percentage,
        string additionalFrontString,
        string additionalBackString,
        int decimals,
        float tweenTimer
    )
    {
        void Write(float value) =>
            Text = additionalFrontString + UnitManager.ConvertPercentage(value, decimals) + additionalBackString;

        if (oldValue == NothingShown)
        {
            Write(percentage);
            oldValue = percentage;
            return;
        }

        // A newer percentage replaces the running tween, where UpdateText would drop it.
        percentageTween?.Kill();
        percentageTween = Tween
            .To((float)oldValue, percentage, tweenTimer, Write)
            .OnComplete(() => oldValue = percentage);
    }

    /// <summary>
    /// Leaves oldValue alone, so the next count still starts from the last settled number.
    /// </summary>
    public void UpdateTextStatic(string text) => Text = text;
}
