/*
 * Builds two sets of controls for the same four rankings: buttons that fill the idle labs once,
 * and buttons that set what the assistants go for. Both sets are added to the card, and UpdateAll
 * shows one of them at a time. The card itself stays hidden until UpdateAll finds that the player
 * has either feature.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class ResearchSoftwarePanel
{
    private readonly Dictionary<MassResearchTypes, Button> massButtons;
    private readonly Dictionary<MassResearchTypes, Button> autoButtons;
    private readonly Node manualResearchButtons;
    private readonly Node autoResearchButtons;

    public ResearchSoftwarePanel(ResearchManager manager)
    {
        this.manager = manager;
        Shown = false;
        Padding = 10;
        // Keyed by ranking so that ShowPrice can find the button whose price and state it sets.
        massButtons = Rankings.ToDictionary(
            ranking => ranking,
            ranking => new Button(Caption(ranking), () => manager.BuyMassResearch(ranking))
            {
                Style = Theme.Primary,
                FontSize = 15,
                Height = 54,
            }
        );
        autoButtons = Rankings.ToDictionary(
            ranking => ranking,
            ranking => AutoButton(ranking, () => OnButton_SetAutoResearch(ranking))
        );

        // Off goes into the same dictionary as the rankings, so UpdateAutoResearchType highlights
        // it like the others. It sits in the heading, which is why the grid below picks its
        // buttons through Rankings and not from all the values.
        var off = autoButtons[MassResearchTypes.NotSet] = AutoButton(
            MassResearchTypes.NotSet,
            OnButton_SetAllAutoResearchOff
        );
        off.Width = 88;
        manualResearchButtons = Add(
            new Column
            {
                Name = "Research all",
                Spacing = 6,
                Items =
                [
                    Heading("talents/console", "Fill every idle lab"),
                    new Grid(2) { Spacing = 6, Items = massButtons.Values },
                ],
            }
        );
        autoResearchButtons = Add(
            new Column
            {
                Name = "Auto research",
                Spacing = 6,
                Items =
                [
                    Heading("talents/scientist", "Research assistants", off),
                    new Grid(2) { Spacing = 6, Items = Rankings.Select(ranking => autoButtons[ranking]) },
                ],
            }
        );
    }

    private static Button AutoButton(MassResearchTypes ranking, Action onClick) =>
        new(Caption(ranking), onClick) { FontSize = 15, Height = 40 };

    /// <summary>
    /// The label grows to take the spare width, which pushes anything in after to the right end.
    /// </summary>
    private static Row Heading(string icon, string text, params Node[] after) =>
        new()
        {
            Spacing = 8,
            Items = [new Image(Art.Get(icon), 30), new Label(text, Theme.Strong) { Grow = 1 }, .. after],
        };

    /// <summary>
    /// NotSet falls to the last arm, and so would a new ranking until it gets a caption of its own.
    /// </summary>
    private static string Caption(MassResearchTypes ranking) =>
        ranking switch
        {
            MassResearchTypes.MaxCost => "Most expensive",
            MassResearchTypes.MinCost => "Cheapest",
            MassResearchTypes.MaxTime => "Longest",
            MassResearchTypes.MinTime => "Shortest",
            _ => "Off",
        };
}
