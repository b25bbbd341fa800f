/*
 * Draws one slot's card and opens the popup for that slot when pressed. The panel that owns the
 * card calls UpdateAll, which asks the manager for the save and SaveSystem for damage, then sets
 * text, colour and icon strength. The icon choice and date format are static because the popup
 * uses them too.
 */
using System.Globalization;
using static Kilnmere.Game.Core.PlayerSaveManager;

namespace Kilnmere.Game.Core;

/// <summary>One slot's card: its name and when it was saved.</summary>
public sealed class PlayerSavePanelUnit : CardButton
{
    public readonly SaveFileType type;

    private readonly PlayerSaveManager manager;
    private readonly Image icon;
    private readonly Label dateText = new("", Theme.Caption)
    {
        Name = "Date",
        Height = 36,
        Grow = 1,
    };

    /// <summary>
    /// The press handler looks up popupPanel only when it runs. The manager builds these cards
    /// before it assigns popupPanel, so reading the field here in the constructor would give null.
    /// </summary>
    public PlayerSavePanelUnit(PlayerSaveManager manager, SaveFileType type)
        : base(GetHeaderText(type), () => manager.popupPanel.Open(type))
    {
        this.manager = manager;
        this.type = type;
        icon = new(IconOf(type), 34);
        Content.Spacing = 2;
        Add([new Label(GetHeaderText(type), Theme.Strong) { FontSize = 15, Wrap = false }, new Row { icon, dateText }]);
    }

    public static Sprite IconOf(SaveFileType type) =>
        type switch
        {
            SaveFileType.AutoDeviceCloud or SaveFileType.ManualDeviceCloud => Icons.Cloud,
            SaveFileType.AutoEmailCloud or SaveFileType.ManualEmailCloud => Art.Get("settings/mail"),
            _ => Art.Get("settings/save"),
        };

    /// <summary>The local date and time of a save, with the separator between them.</summary>
    public static string FormatDate(Data save, string separator) => FormatDate(save.gameCloseTime, separator);

    /// <summary>The local date and time of a UTC moment, as the slots show it.</summary>
    public static string FormatDate(DateTime utc, string separator) =>
        Clock.ToLocal(utc).ToString($"MM/dd/yy{separator}hh:mm tt", CultureInfo.InvariantCulture);

    public void UpdateAll()
    {
        var save = manager.GetSaveData(type);
        var damaged = SaveSystem.IsSlotDamaged(type);
        // The order matters: IsKnown is true for each local slot, so damage must be tested before
        // it or a damaged file would read as empty. A cloud slot read as blank gives "No Save
        // Found"; one with no answer yet gives "Not Loaded".
        dateText.Text =
            save is not null ? FormatDate(save, "\r\n")
            : damaged ? "Damaged Save"
            : manager.IsKnown(type) ? "No Save Found"
            : "Not Loaded";
        dateText.Color =
            save is not null ? Theme.Good
            : damaged ? Theme.Bad
            : Theme.Muted;
        icon.Alpha = save is null ? 0.35f : 1;
    }
}
