namespace Kilnmere.Game.Core;

/// <summary>A clock whose hands wind back a little and then race forwards.</summary>
public sealed class ClockEffect : Image
{
    /// <summary>In turns of the hour hand.</summary>
    private const float WindUp = 0.088f;
    private const float Advance = 0.5f;

    private readonly Image hourHand = new(Art.Get("offline/hour-hand"));
    private readonly Image minuteHand = new(Art.Get("offline/minute-hand"));

    public ClockEffect()
        : base(Art.Get("offline/clock"), 240) => Add([hourHand, minuteHand]);

    public void StartSpinning()
    {
        this.KillTweens();
        Tween
            .Sequence(this)
            .Then(Tween.To(0f, -WindUp, 0.5f, SetHands))
            .ThenWait(0.1f)
            .Then(Tween.To(-WindUp, Advance, 3, SetHands));
    }

    private void SetHands(float turns) => (hourHand.Rotation, minuteHand.Rotation) = (-360 * turns, -360 * 12 * turns);
}
