/*
 * Lays out the reward tiles, the credit balance and the claim button, whose fields UpdateAll later
 * refreshes.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class DailyRewardsPanel
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so Track is read, and TheGrid needed,
    /// as soon as the panel is created. Steps count from 0 and days from 1.
    /// </summary>
    private readonly DailyRewardUnit[] units =
    [
        .. DailyReward.Track.Select((reward, step) => new DailyRewardUnit(step + 1, reward)),
    ];
    private readonly Label savedUpTokensText = new() { Name = "Credits", Wrap = false };
    private readonly ButtonFlashHighlight shine = new();
    private readonly Button claimReward;

    public DailyRewardsPanel(DailyRewardsManager manager)
        : base(manager.controller, "Daily Rewards", PanelKind.Popup)
    {
        this.manager = manager;
        // With seven rewards the grid holds two rows of three, and the last tile stands alone
        // below.
        Body = new Column
        {
            new Label($"Every claim also pays <sprite=3>{CreditsPerClaim} Hop Credits.", Theme.Caption)
            {
                Align = Align.Center,
            },
            new Grid(3) { Items = units[..^1] },
            units[^1],
            new Row
            {
                Justify = Align.Center,
                Spacing = 0,
                Items = [new Image(Icons.HopCredit, 26), savedUpTokensText],
            },
        };
        Footer = claimReward = new("Claim", OnButton_ClaimRewards)
        {
            Style = Theme.Primary,
            Height = 56,
            FontSize = 22,
            Items = [shine],
            Fanfare = true,
        };
    }
}
