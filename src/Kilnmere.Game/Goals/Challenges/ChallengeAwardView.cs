/*
 * Reveals the three awards in turn, then lets the player claim them. Enabling the view starts
 * PresentAwards, which notes the beers, hides the awards and shows them one by one.
 * ClaimFinalRewards then passes the noted beers to the manager, which pays the medals and closes
 * the challenge.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Presents the three beers their medals, one after another, and pays them.</summary>
public sealed class ChallengeAwardView : Column
{
    private const float SecondsBetweenAwards = 0.33f;
    private const int FlyingMedals = 7;

    private readonly ChallengeManager manager;
    private readonly Award[] awards = [.. Enumerable.Range(0, Challenge.BeerCount).Select(_ => new Award())];
    private readonly Button claimButton;
    /// <summary>
    /// Filled when the presentation starts and paid from on claiming, so a weekly draw in between
    /// cannot change which of the presented beers are paid.
    /// </summary>
    private int[] rewardBeerID = [];

    public ChallengeAwardView(ChallengeManager manager)
    {
        this.manager = manager;
        Grow = 1;
        Add([.. awards, new Spacer()]);
        claimButton = Add(
            new Button("Claim Medals", ClaimFinalRewards)
            {
                Style = Theme.Primary,
                Height = 56,
                FontSize = 22,
                Fanfare = true,
            }
        );
    }

    protected override void OnEnabled() => StartRoutine(PresentAwards());

    /// <summary>
    /// Expects an active challenge, because ActiveChallenge indexes the list by its id.
    /// </summary>
    private IEnumerable<Wait> PresentAwards()
    {
        var data = manager.controller.data;
        // Null means that no bonus tank is in use, and hides the bonus line.
        int? bonus = manager.IsChallengeTankBonusActive() ? data.finalChallengeBonusMedalCount : null;
        rewardBeerID = manager.ActiveChallenge.Beers(data);
        // Disabled until the last award is up, so that a claim cannot come before the beers are
        // all presented.
        claimButton.Interactable = false;
        Array.ForEach(awards, award => award.Hide());
        for (var index = 0; index < awards.Length; index++)
        {
            // The first award appears at once, the others after about 0.33 and 0.66 seconds.
            if (index > 0)
                yield return Wait.Seconds(SecondsBetweenAwards);
            awards[index].Present(rewardBeerID[index], data.finalChallengeMedalCount, bonus);
        }
        claimButton.Interactable = true;
    }

    private void ClaimFinalRewards()
    {
        var controller = manager.controller;
        foreach (var award in awards)
            TheGrid.effects.MoveResources(award.Can, controller.statsManager.beerListIcon, Icons.Medal, FlyingMedals);
        // A beer drawn twice stands twice in the array and is paid twice. This call also clears
        // the medal counts and the active challenge.
        manager.ClaimMedalsEndChallenge(rewardBeerID);
        controller.brewersGuild.parent.Hide();
    }

    private sealed class Award : Card
    {
        private readonly Label nameText = new("", Theme.Heading);
        private readonly Label medalsText = new("", Theme.Strong) { Color = Theme.Gold };
        private readonly Label bonusText = new("", Theme.Strong) { Color = Theme.Good };
        private readonly ParticleEmitter sparkles = Sparkles.Burst();

        public Award() =>
            Add(
                new Row
                {
                    Spacing = 16,
                    Items =
                    [
                        Can,
                        new Column
                        {
                            Grow = 1,
                            Spacing = 2,
                            Items = [nameText, medalsText, bonusText],
                        },
                        new Image(Icons.Medal, 64) { sparkles },
                    ],
                }
            );

        /// <summary>
        /// Exposed so that the claim can launch the flying medals from this picture.
        /// </summary>
        public Image Can { get; } = new() { Size = new(64, 96) };

        public void Present(int beerID, int medals, int? bonus)
        {
            Can.Sprite = TheGrid.beer.GetBeerSprite(beerID);
            nameText.Text = TheGrid.beer.GetBeerString(beerID);
            medalsText.Text = $"Medals: <color=white>+{medals:N0}";
            bonusText.Text = $"Bonus: <color=white>+{bonus:N0}";
            // Set on each call, since the same award is presented again whenever the view is
            // enabled.
            bonusText.Shown = bonus is not null;
            Show();
            sparkles.Play();
        }
    }
}
