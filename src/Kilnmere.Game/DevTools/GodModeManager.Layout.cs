/*
 * Builds the Developer panel, which holds a password prompt and a column of tools side by side in
 * one parent. The prompt calls SetUnlocked(true) once it is passed. Setter, Stepper and
 * PresetButton make the repeated rows and buttons, so that the constructor lists only texts and
 * handlers. The presets and New Run all end in OnButton_SetGameState and differ only in the number
 * they hand over.
 */
namespace Kilnmere.Game.DevTools;

public sealed partial class GodModeManager
{
    private readonly TextField cashSetAmount = new("Cash", "Cash");
    private readonly TextField yeastSetAmount = new("Yeast", "Yeast");
    private readonly TextField brewersTokensSetAmount = new("Alpha yeast", "Alpha yeast");
    private readonly TextField tankLevelSetAmount = new("Tank level", "Tank level");
    private readonly TextField grainLevelSetAmount = new("Silo level", "Silo level");
    /// <summary>
    /// Shown next to the Next Variation button; the text stands for no change until a handler
    /// replaces it.
    /// </summary>
    private readonly Label currentTankVariationText = new("Tank: Unchanged") { Name = "Variation" };
    private readonly Label currentTankVariationLevelText = new("") { Name = "Variation level" };
    private readonly Label currentPrestigeLevelText = new("") { Name = "Headquarters level" };
    /// <summary>
    /// Starts hidden and without a sprite, so it needs both a picture and Shown set before anything
    /// appears.
    /// </summary>
    private readonly Image tankVariationExampleImage = new(null) { Size = new(54, 90), Shown = false };
    private readonly Node lockedView;
    private readonly Node unlockedView;

    public GodModeManager(Controller controller)
        : base(controller)
    {
        // The password is read from the configuration once, while the manager is being built; a
        // later change to the configuration would not reach this prompt.
        lockedView = new SecretPrompt("Password", controller.setup.Config.GodModePassword, () => SetUnlocked(true));
        unlockedView = new Column
        {
            new ToolGroup(
                "Presets",
                3,
                Theme.Primary,
                PresetButton("Early", Preset.Early),
                PresetButton("Middle 0", Preset.Middle0),
                PresetButton("Middle 1", Preset.Middle1),
                PresetButton("Late 0", Preset.Late0),
                PresetButton("Late 1", Preset.Late1),
                ("Run Test", OnButton_RunTest)
            ),
            new Card
            {
                Setter(Icons.Cash, cashSetAmount, OnButton_UpdateCash),
                Setter(Icons.Yeast, yeastSetAmount, OnButton_UpdateYeast),
                Setter(Icons.AlphaYeast, brewersTokensSetAmount, OnButton_UpdateBrewersTokens),
                Setter(Art.Get("talents/tank"), tankLevelSetAmount, OnButton_UpdateTankSizeLevels),
                Setter(Art.Get("talents/silo"), grainLevelSetAmount, OnButton_UpdateGrainSiloSizeLevels),
            },
            new Card
            {
                new Row
                {
                    new Column
                    {
                        // Takes the width that the 54-wide example image leaves free.
                        Grow = 1,
                        Items =
                        [
                            Stepper("Next Variation", OnButton_SetTankVariation, currentTankVariationText),
                            Stepper(
                                "Variation Levels",
                                OnButton_ChangeTankVariationLevel,
                                currentTankVariationLevelText
                            ),
                            Stepper("HQ Levels", OnButton_ChangePrestigeLevel, currentPrestigeLevelText),
                        ],
                    },
                    tankVariationExampleImage,
                },
            },
            new ToolGroup(
                "Events",
                3,
                ("New Day", OnButton_ResetDaily),
                ("Notifications", OnButton_TriggerNotification),
                ("Review", OnButton_RequestReview),
                ("One Dollar", OnButton_GiveOneDollar),
                ("All Talents", UnlockAllTalents),
                ("Reload", ReloadData)
            ),
            new ToolGroup(
                "Start over",
                2,
                Theme.Danger,
                ("New Run", () => OnButton_SetGameState(NewRunState)),
                ("Reset All", ResetAll)
            ),
        };
        // The panel is kept in no field. OnPanelOpened is attached to its Opened event, which
        // gives the manager a chance to act when the panel opens.
        new ToolPanel(controller, "Developer", new Column { lockedView, unlockedView }).Opened += OnPanelOpened;
    }

    /// <summary>
    /// Makes a row of icon, field and button in which the button and submitting the field run the
    /// same action.
    /// </summary>
    private static Row Setter(Sprite icon, TextField field, Action set)
    {
        // All five buttons read "Set", so each is named after its field, such as "Set Cash", to
        // tell them apart.
        var button = ToolGroup.Button("Set", set, Theme.Secondary);
        (button.Name, button.Width) = ($"Set {field.Name}", 70);
        field.Grow = 1;
        // Adds to the handlers of a shared field object, so calling Setter twice with one field
        // would run both actions on a submit.
        field.Submitted += set;
        return [new Image(icon, 30), field, button];
    }

    /// <summary>
    /// The button has a fixed width of 140 and the label grows into the rest, which lines the
    /// labels up across the rows.
    /// </summary>
    private static Row Stepper(string text, Action step, Label current)
    {
        var button = ToolGroup.Button(text, step, Theme.Secondary);
        (button.Width, current.Grow) = (140, 1);
        return [button, current];
    }

    /// <summary>
    /// The lambda captures this call's own preset, and the cast gives OnButton_SetGameState the
    /// number it takes.
    /// </summary>
    private (string, Action) PresetButton(string text, Preset preset) =>
        (text, () => OnButton_SetGameState((int)preset));
}
