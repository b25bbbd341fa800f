/*
 * Builds the controls of the settings panel: a General page with sound, links and account lines,
 * and an Options page with switches, notation tabs and reminders. The helper methods create each
 * control, attach its callback from Settings and register it by setting. UpdateUI in the other
 * half of the class walks those registers to show the saved state. The registers are therefore
 * complete only once the constructor has built both pages.
 */
using static Kilnmere.Game.UI.Settings;

namespace Kilnmere.Game.UI;

public sealed partial class SettingsPanel
{
    /// <summary>
    /// Filled by Bind and read by UpdateUI. It holds one control per setting, so binding a second
    /// control to the same setting would leave the first without updates.
    /// </summary>
    private readonly Dictionary<SettingTypes, Toggle> toggles = [];
    /// <summary>
    /// Filled by Volume, so that UpdateUI can set a channel's slider and its percentage together.
    /// </summary>
    private readonly Dictionary<SettingTypes, (Slider Slider, Label Percentage)> volumes = [];
    private readonly IconAlert guideAlert = new();
    private readonly Label usernameText = AccountLine("Username");
    private readonly Label deviceIDText = AccountLine("Login ID");
    private readonly Settings settings;
    private readonly Node generalPage;
    private readonly Node optionsPage;
    /// <summary>
    /// Kept out of the toggles register because it is a tab bar, so UpdateUI selects its tab
    /// separately.
    /// </summary>
    private readonly TabBar frameRate;
    private readonly Button dimButton;
    private readonly Button godModeButton;

    public SettingsPanel(Controller controller, Settings settings)
        : base(controller, "Settings")
    {
        // Must come before Links and Options, which read this field to create their callbacks.
        this.settings = settings;
        Location = "Settings";
        // Tab 0 stores fps60 as off and tab 1 as on, the same mapping UpdateUI uses in reverse.
        // This and the dimmer button must exist before Options places them in its card.
        frameRate = new(tab => settings.OnToggle_TriggerFPSSetting(tab == 1), "30 FPS", "60 FPS");
        dimButton = new("Dimmer", settings.OnButton_DimScreen)
        {
            Icon = Art.Get("talents/moon"),
            Style = Theme.Neutral,
        };
        // Placed on the page in all cases; UpdateUI decides whether it is visible.
        godModeButton = new("Developer", () => Open("Developer")) { Style = Theme.Danger, Sound = "" };

        generalPage = new Column
        {
            new Card
            {
                Volume(
                    "Music",
                    Icons.Music,
                    SettingTypes.Soundtrack,
                    settings.ToggleMusic,
                    settings.OnSlider_UpdateSoundTrackValue
                ),
                Volume(
                    "Effects",
                    Icons.Speaker,
                    SettingTypes.SoundEffects,
                    settings.ToggleSoundEffects,
                    settings.OnSlider_UpdateSoundEffectsValue
                ),
            },
            Links(),
            new SocialButtons(controller),
            godModeButton,
            new Column
            {
                Spacing = 0,
                Items =
                [
                    usernameText,
                    deviceIDText,
                    new Label($"Version {BuildConstants.Version}", Theme.Caption) { Align = Align.Center },
                ],
            },
        };
        optionsPage = Options();
        // Matches the first tab, General. From here on ShowPage swaps the two pages.
        optionsPage.Hide();

        Toolbar = new TabBar(ShowPage, "General", "Options");
        Body = new Column { generalPage, optionsPage };
    }

    /// <summary>
    /// Static because field initializers call it, and they can't use instance methods. The text
    /// starts empty until UpdateUI fills it, and Rich is off because the username line carries a
    /// name that isn't fixed in the code.
    /// </summary>
    private static Label AccountLine(string name) =>
        new("", Theme.Caption)
        {
            Name = name,
            Rich = false,
            Align = Align.Center,
        };

    /// <summary>
    /// Extras go into the link's content after the picture and the text; the Guide link uses this
    /// to carry its unread badge.
    /// </summary>
    private static CardButton Link(string text, Sprite icon, Action? clicked, params Behaviour[] extras)
    {
        var link = new CardButton(text, clicked)
        {
            new Image(icon, 42),
            new Label(text, Theme.Strong)
            {
                FontSize = 14,
                Align = Align.Center,
                Wrap = false,
            },
        };
        (link.Content.Align, link.Content.Padding) = (Align.Center, new(2, 10));
        link.Content.Add(extras);
        return link;
    }

    /// <summary>
    /// The popup links use lambdas so that the panels are looked up at the click. Settings hasn't
    /// created them yet when this grid is built.
    /// </summary>
    private Grid Links() =>
        new(4)
        {
            Link("Saves", Art.Get("settings/save"), () => Open("Saves")),
            Link("Account", Icons.Cloud, () => Open("Account")),
            Link("Name", Art.Get("settings/name-tag"), () => Open("Name")),
            Link("Soundtrack", Icons.Music, () => Open("Soundtrack")),
            Link("Guide", Icons.Book, OnButton_Guide, guideAlert),
            Link("What's new", Art.Get("talents/megaphone"), () => settings.versionUpdatesPanel.Show()),
            Link("Credits", Icons.Star, () => settings.creditsPanel.Show()),
            Link("Feedback", Art.Get("settings/mail"), settings.OnButton_Feedback),
        };

    private Column Options()
    {
        // One group for the three notation tabs, captured by the local function below, so it must
        // be assigned before the first call.
        var notations = new ToggleGroup();
        var standard = Notation("Standard", SettingTypes.StandardNotation, settings.ToggleStandardNotation);
        var scientific = Notation("Scientific", SettingTypes.SciNotation, settings.ToggleSciNotation);
        var letters = Notation("Letters", SettingTypes.AANotation, settings.ToggleAANotation);
        return
        [
            new Card
            {
                Option("Low power", Art.Get("settings/battery"), SettingTypes.LowPower, settings.ToggleLowPowerMode),
                Option("Left-handed", Art.Get("settings/hand"), SettingTypes.LeftHanded, settings.ToggleLeftHandedMode),
                Option("Show brewery value", Icons.Chart, SettingTypes.BreweryValue, settings.ToggleBreweryValue),
                Option(
                    "Brewery lighting",
                    Icons.Inspiration,
                    SettingTypes.BreweryLights,
                    settings.ToggleBreweryLighting
                ),
                frameRate,
                dimButton,
            },
            new Card
            {
                new Label("Large numbers", Theme.Strong),
                new Row
                {
                    standard,
                    scientific,
                    letters,
                    new AutoSizeText(scientific.Label, standard.Label, letters.Label),
                },
            },
            new Card
            {
                new Label("Reminders", Theme.Strong),
                Option(
                    "Competitions",
                    Icons.Medal,
                    SettingTypes.CompetitionNotification,
                    settings.ToggleCompetitionNotification
                ),
                Option(
                    "Challenges",
                    Icons.Trophy,
                    SettingTypes.ChallengeNotification,
                    settings.ToggleChallengeNotification
                ),
                Option(
                    "Tank variations",
                    Art.Get("talents/tank"),
                    SettingTypes.TankVariationNotification,
                    settings.ToggleTankVariationNotification
                ),
            },
        ];

        // Binds the tab like any switch, so UpdateUI refreshes it through the same register.
        Tab Notation(string text, SettingTypes setting, Action<bool> switched) =>
            Bind(new Tab(text) { Group = notations, Grow = 1 }, setting, switched);
    }

    /// <summary>
    /// The label grows to take the spare width, which leaves the switch at the end of the row.
    /// </summary>
    private Row Option(string text, Sprite icon, SettingTypes setting, Action<bool> switched) =>
        [new Image(icon, 28), new Label(text) { Grow = 1 }, Bind(new Switch(text), setting, switched)];

    /// <summary>
    /// The switch and the slider are two views of one channel, and both callbacks end in SetVolume.
    /// Dragging the slider to 0 stores the channel as off, and the refresh that follows turns the
    /// switch off too; dragging it to 0.35 turns the switch back on.
    /// </summary>
    private Column Volume(string text, Sprite icon, SettingTypes channel, Action<bool> switched, Action<float> moved)
    {
        var slider = new Slider($"{text} volume", moved) { Grow = 1 };
        var percentage = new Label("", Theme.Strong)
        {
            Name = $"{text} percentage",
            Width = 56,
            Align = Align.Center,
        };
        volumes[channel] = (slider, percentage);
        return [Option(text, icon, channel, switched), new Row { slider, percentage }];
    }

    /// <summary>
    /// Generic so that the caller gets back its own type: Options needs a Tab, not just a Toggle,
    /// to reach the labels it sizes together. The handler is attached here once, and UpdateUI later
    /// sets the state without notifying, so a refresh doesn't store settings again.
    /// </summary>
    private T Bind<T>(T toggle, SettingTypes setting, Action<bool> switched)
        where T : Toggle
    {
        toggle.Changed += switched;
        toggles[setting] = toggle;
        return toggle;
    }
}
