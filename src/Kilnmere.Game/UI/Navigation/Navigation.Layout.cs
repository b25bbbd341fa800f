/*
 * Builds the fixed parts of the interface and puts them into the stage's slots: resource pills,
 * bar buttons, alerts, tooltip and screen dimmer. Much of it starts hidden, and
 * UpdateTutorialNavigation and the settings updates reveal it according to the player's data. The
 * properties at the end own nothing: they pass on nodes that belong to the stage or to a pill.
 */
namespace Kilnmere.Game.UI;

public sealed partial class Navigation
{
    public readonly ResourcePill cashResource = new("Cash", Icons.Cash, 176);
    /// <summary>
    /// Stays hidden until UpdateTutorialNavigation finds the Yeast tutorial done or
    /// EnableBoostButton shows it.
    /// </summary>
    public readonly ResourcePill yeastResource = new("Yeast", Icons.Yeast, 130) { Shown = false };
    public readonly ResourcePill inspirationResource = new("Inspiration", Icons.Inspiration, 118) { Shown = false };
    public readonly ResourcePill brewersTokensResource = new("Alpha yeast", Icons.AlphaYeast, 136) { Shown = false };
    public readonly ResourcePill totalBreweryValue = new("Brewery value", Icons.Factory, 170) { Shown = false };

    /// <summary>
    /// The second argument has to equal the Location of a panel on the stage, because SetupClass
    /// and SwitchNavigation find the panel by it; without a match a click opens nothing. The
    /// caption may differ from it, as Experiments does from talents.
    /// </summary>
    public readonly NavigationButton beerButton = new("Beer", "beer", Icons.Mug);
    public readonly NavigationButton researchButton = new("Research", "research", Icons.Flask);
    public readonly NavigationButton talentButton = new("Experiments", "talents", Icons.Inspiration);
    public readonly NavigationButton boostButton = new("Guild", "guild", Icons.Hop);
    public readonly NavigationButton prestigeButton = new("HQ", "prestige", Icons.Crown);
    public readonly NavigationButtons navigationButtons;

    public readonly ConfirmationPanel confirmationPanel;
    public readonly SideIcon feedbackRequestIcon;

    private readonly TextAlert topTextAlerts = new("Top alert") { Anchor = Anchor.Top, Y = -96 };
    private readonly TextAlert saveAlert = new("Save alert") { Anchor = Anchor.Top, Y = -156 };
    /// <summary>
    /// The resting height of the bottom alert, and the least that ShowAlert will give it.
    /// </summary>
    private const float BottomAlertY = 88;

    private readonly TextAlert bottomTextAlerts = new("Bottom alert") { Anchor = Anchor.Bottom, Y = BottomAlertY };
    private readonly Box screenDimmer = new() { Anchor = Anchor.Fill, Shown = false };
    private readonly Stage stage;

    public Navigation(Controller controller)
        : base(controller)
    {
        // Has to come first: resources, rightIcons and experienceBar read through this field, and
        // the constructor uses them below.
        stage = controller.stage;
        stage.Resources.Add([
            cashResource,
            yeastResource,
            inspirationResource,
            brewersTokensResource,
            totalBreweryValue,
        ]);
        navigationButtons = stage.NavigationSlot.Add(
            new NavigationButtons(beerButton, researchButton, talentButton, boostButton, prestigeButton)
        );
        confirmationPanel = new(controller);
        feedbackRequestIcon = stage.SideIcons.Add(
            new SideIcon("Tell us what you think", Art.Get("settings/mail"), OnButton_Feedback) { Shown = false }
        );
        stage.Alerts.Add([topTextAlerts, saveAlert, bottomTextAlerts]);
        // The inner Add runs before the outer one, so the overlay receives the tooltip, then its
        // system, then the dimmer.
        stage.Overlay.Add([new TooltipSystem(stage.Overlay.Add(new ToolTip())), screenDimmer]);
        // Keeps the bar and its surroundings out of sight until UpdateTutorialNavigation has
        // checked how far the tutorial is.
        resources.Shown = rightIcons.Shown = navigationButtons.Shown = experienceBar.Shown = false;
    }

    public Node worldSpaceCanvas => stage.Scenery;
    public Node resources => stage.Resources;
    public Node rightIcons => stage.SideIcons;
    public Node bottomPopupIcons => stage.BottomIcons;
    public Node experienceBar => stage.ExperienceSlot;

    public Label cashText => cashResource.Label;
    public Label yeastText => yeastResource.Label;
    public Label inspirationText => inspirationResource.Label;
    public Label brewersTokensText => brewersTokensResource.Label;
    public Label totalBreweryValueText => totalBreweryValue.Label;

    public Image cashImage => cashResource.Image;
    public Image yeastResourceImage => yeastResource.Image;
    public Image inspirationResourceImage => inspirationResource.Image;
    public Image brewersTokensImage => brewersTokensResource.Image;
}
