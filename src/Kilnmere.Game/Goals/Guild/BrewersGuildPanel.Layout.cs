/*
 * Builds the guild's hall: four doors, each owning a page, with the credit counter above. The
 * pages sit in FixedBody together, and OpenDoor shows one or none of them. The hop shop's page is
 * filled here, while BrewersGuild.SetupClass fills the other three.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class BrewersGuildPanel
{
    public readonly GuildDoor boosts = new("Boosts", "guild/boosts", "Short, strong bursts of cash, speed and demand.");
    /// <summary>
    /// No requirement is given here, since UpdateLocks writes one from the player's progress before
    /// it sets Locked.
    /// </summary>
    public readonly GuildDoor balloons = new("Balloons", "guild/balloons", "Call in more reward balloons, more often.");
    /// <summary>
    /// Room constants are indexes counted from 0, so index 5 reads as 6 rooms. UpdateLocks tests
    /// the same constant, which keeps text and lock in step.
    /// </summary>
    public readonly GuildDoor hopShop = new(
        "Hop Shop",
        "guild/hop-shop",
        "Spend hop credits on upgrades that outlast a sale.",
        $"Expand to {HopShopRoom + 1} rooms and sell a brewery."
    );
    public readonly GuildDoor weeklyChallenge = new(
        "Weekly Challenge",
        "guild/weekly-challenge",
        "Race a fresh brewery against the clock for medals.",
        $"Expand to {ChallengeRoom + 1} rooms and sell {ChallengeSales} breweries."
    );

    private readonly Label guildResourceCountText = new("", Theme.Heading) { Name = "Credits", Wrap = false };
    private readonly Node guildCreditCounter;
    private readonly Node selectionPanel;
    private readonly Button returnButton;

    public BrewersGuildPanel(Controller controller, HopShopManager shop)
        : base(controller, HallTitle)
    {
        Location = "guild";
        hopShop.Page.Add(shop);
        // Each pass has its own door variable, so every handler opens its own page.
        foreach (var door in Doors)
            door.Clicked += () => OpenDoor(door);

        guildCreditCounter = new Row
        {
            Color = Theme.Well,
            Radius = Theme.CardRadius,
            Padding = new(12, 3),
            Items =
            [
                new Label("Hop Credits") { Color = Theme.Muted, Grow = 1 },
                new Image(Icons.HopCredit, 28),
                guildResourceCountText,
            ],
        };
        selectionPanel = new ScrollView { Items = Doors };
        HeaderButton = returnButton = new IconButton("Back", Icons.ArrowLeft, OnButton_SetSomePanelsInactive, 42);
        FixedBody = new Column { guildCreditCounter, selectionPanel, Doors.Select(door => door.Page) };
    }

    /// <summary>
    /// Each read makes a new array, but of the same four doors.
    /// </summary>
    private GuildDoor[] Doors => [boosts, balloons, hopShop, weeklyChallenge];
}
