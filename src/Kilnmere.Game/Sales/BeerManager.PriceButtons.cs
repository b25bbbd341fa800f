namespace Kilnmere.Game.Sales;

public sealed partial class BeerManager
{
    private const double SmallestPress = 0.05;
    private const double SmallestHeldStep = 0.005;
    private const double FramesPerStep = 3;
    private const float HoldDelay = 0.5f;
    private const float SecondsToTopSpeed = 10;
    private const float TopSpeed = 128;

    private Routine? priceHold;

    /// <summary>The step of the price buttons, which grows with the order of magnitude of what they move.</summary>
    public static double GetBasePriceIncrease(double value) =>
        value < 10 ? SmallestPress : Math.Pow(10, Math.Ceiling(Math.Log10(value))) / 1000;

    /// <summary>One step at once, and ever faster ones while the button stays down.</summary>
    public void ChangeTaproomPrice(bool increase)
    {
        StopPriceChange();
        tapRoom.ChangePrice(increase, Math.Max(GetBasePriceIncrease(tapRoom.PriceSetting), SmallestPress));
        priceHold = StartRoutine(HoldPriceButton(increase));
    }

    public void StopPriceChange()
    {
        priceHold?.Stop();
        tapRoom.page.UpdateSpeedIndicators(1);
    }

    private IEnumerable<Wait> HoldPriceButton(bool increase)
    {
        yield return Wait.Seconds(HoldDelay);
        for (var held = Time.Delta; ; held += Time.Delta)
        {
            tapRoom.ChangePrice(increase, UpdatePressedLengthIncrease(held));
            yield return Wait.Frame;
        }
    }

    /// <summary>Shows the speed that a hold has reached, and returns this frame's step.</summary>
    private double UpdatePressedLengthIncrease(float heldSeconds)
    {
        var progress = Math.Min(heldSeconds / SecondsToTopSpeed, 1);
        var speed = 1 + (TopSpeed - 1) * progress * progress;
        tapRoom.page.UpdateSpeedIndicators((int)MathF.Round(speed));
        return Math.Max(GetBasePriceIncrease(tapRoom.PriceSetting) / FramesPerStep * speed, SmallestHeldStep);
    }
}
