/*
 * Draws one tile and leaves the reward's progress to the panel, which passes claimed and offered
 * to UpdateState and calls TriggerReward for the burst and wiggle at the moment of a claim.
 */
namespace Kilnmere.Game.Goals;

/// <summary>One day's tile on the login track.</summary>
public sealed class DailyRewardUnit : Card
{
    private readonly ParticleEmitter particleBurst = Sparkles.Burst();
    private readonly ButtonWiggle wiggle = new();
    private readonly Image claimedObject = new(Icons.Check, 40)
    {
        Name = "Claimed",
        Floating = true,
        Shown = false,
    };
    private readonly ButtonSelect tick;
    private readonly Image rewardSprite;
    private readonly Label rewardAmountText;

    public DailyRewardUnit(int day, DailyReward reward)
    {
        Name = $"Day {day}";
        tick = Add(new ButtonSelect(claimedObject));
        Padding = 6;
        Spacing = 2;
        Align = Align.Center;
        BorderWidth = 3;
        rewardSprite = new(reward.Icon, 54);
        rewardAmountText = new($"{reward.Amount}", Theme.Outlined)
        {
            FontSize = 20,
            Floating = true,
            Anchor = Anchor.BottomRight,
            X = 12,
        };
        Add(new Label(Name, Theme.Strong));
        Add(new Node { rewardSprite, rewardAmountText, claimedObject, wiggle });
        Add([new Label(reward.Name, Theme.Caption), particleBurst]);
    }

    public void UpdateState(bool claimed, bool offered)
    {
        // SelectButton takes no target state, so it runs only when the tick differs from claimed;
        // repeated updates with the same value leave the tick alone.
        if (tick.selected != claimed)
            tick.SelectButton();

        rewardAmountText.Shown = !claimed;
        rewardSprite.Alpha = claimed ? 0.35f : 1;
        // The border keeps its width of 3 and only changes colour, so an offer does not alter the
        // tile's measurements.
        Border = offered ? Theme.Gold : Color.Clear;
        Color = claimed ? Theme.Well : Theme.Card;
    }

    public void UpdateSprite(Sprite newSprite) => rewardSprite.Sprite = newSprite;

    public void TriggerReward()
    {
        particleBurst.Play();
        wiggle.OnClick();
    }
}
