/*
 * Draws the header that the progress and result pages share. SetChallenge gives it the look of one
 * challenge and is needed once for each challenge; UpdateUI reads the score and the bonus from the
 * manager and can be repeated as often as they change. The caption is fixed when the card is
 * built.
 */
namespace Kilnmere.Game.Goals;

/// <summary>The entered challenge's stopwatch beside its score, with a badge while the bonus tank is in use.</summary>
public sealed class ChallengeScoreCard : Card
{
    private readonly Image icon = new(null, 110);
    private readonly Label iconText = new("", Theme.Strong) { Y = -8, Floating = true };
    private readonly Label scoreText = new("", Theme.Title)
    {
        Name = "Score",
        FontSize = 34,
        Color = Theme.Gold,
        Wrap = false,
    };
    /// <summary>
    /// The multiplier is plain text here and is not read from the bonus rule, so the two have to be
    /// changed together.
    /// </summary>
    private readonly Label bonusBadge = new("Bonus tank: 1.5x medals", Theme.Strong)
    {
        Name = "Bonus tank",
        Color = Theme.Good,
    };

    public ChallengeScoreCard(string caption)
    {
        // The title is a child of the badge, so it is placed relative to the picture.
        icon.Add(iconText);
        Add(
            new Row
            {
                Spacing = 16,
                Items =
                [
                    icon,
                    new Column
                    {
                        Grow = 1,
                        Spacing = 0,
                        Items = [new Label(caption) { Color = Theme.Muted }, scoreText, bonusBadge],
                    },
                ],
            }
        );
    }

    public void SetChallenge(Challenge challenge)
    {
        icon.Sprite = challenge.Paint("challenges/badge");
        (iconText.Text, iconText.Color) = (challenge.Title, challenge.SecondaryColor);
    }

    public void UpdateUI(ChallengeManager manager)
    {
        scoreText.Text = manager.Score.AsWhole();
        bonusBadge.Shown = manager.IsChallengeTankBonusActive();
    }
}
