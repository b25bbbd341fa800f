namespace Kilnmere.Game.Core;

/// <summary>Tells the player, once, that a file could not be read: what was loaded instead, and where the file is kept.</summary>
public sealed class DamagedSaveNotice : Panel
{
    private readonly NoteCard note;

    public DamagedSaveNotice(Controller controller)
        : base(controller, "Damaged save", PanelKind.Modal)
    {
        Body = note = new NoteCard(Art.Get("settings/save"), "A save file could not be read");
        Footer = new Button("OK", Hide) { Style = Theme.Primary };
    }

    /// <param name="setAside">The game's files that were moved out of the way.</param>
    /// <param name="preferences">Where the damaged preferences were moved, if they were.</param>
    /// <param name="loaded">The run file that was loaded in the end, if one was.</param>
    /// <param name="savedAt">When the record that was loaded in the end was saved (UTC).</param>
    public void Tell(SaveSystem.SetAsideFile[] setAside, string? preferences, string? loaded, DateTime savedAt)
    {
        string[] kept = [.. setAside.Select(file => Path.GetFileName(file.Kept)), .. Kept(preferences)];
        if (kept.Length == 0)
            return;

        var when = savedAt == default ? "" : $", made {PlayerSavePanelUnit.FormatDate(savedAt, " ")}";
        note.Note.Text = string.Join(" ", [.. Outcome(setAside, preferences, loaded, when), Keeping(kept)]);
        Show();
    }

    /// <summary>Tells of run files that a save found it could not read, and moved out of its way.</summary>
    public void TellInPlay(SaveSystem.SetAsideFile[] setAside)
    {
        string[] kept = [.. setAside.Select(file => Path.GetFileName(file.Kept))];
        note.Note.Text = $"It was moved out of the way, so your brewery could still be saved. {Keeping(kept)}";
        Show();
    }

    private IEnumerable<string> Outcome(
        SaveSystem.SetAsideFile[] setAside,
        string? preferences,
        string? loaded,
        string when
    )
    {
        if (
            setAside.Any(file =>
                file.Original is var path && (path == SaveSystem.GamePath || path == SaveSystem.CopyPath)
            )
        )
        {
            yield return loaded switch
            {
                null when controller.KeptStateWasLost =>
                    "No copy of your brewery and nothing of what a sale keeps could be read, so a new game was started.",
                null when controller.RunWasLost =>
                    $"No copy of your brewery could be read, so a new run was started from what a sale keeps{when}.",
                null => "No copy of your brewery could be read.",
                _ when SaveSystem.LoadedLatest =>
                    $"Your brewery was loaded from its last save{when}; the copy of the save before it could not be read.",
                _ => $"Your brewery was loaded from the save before the last{when}.",
            };
        }

        if (setAside.Any(file => file.Original == SaveSystem.permDataPath) && !controller.KeptStateWasLost)
            yield return "What a sale keeps could not be read, and will be written again from your brewery.";
        if (preferences is not null)
            yield return "Your preferences could not be read and are back to their defaults.";
    }

    private static string Keeping(string[] kept) =>
        kept.Length == 1
            ? $"The damaged file was kept as {kept[0]}."
            : $"The damaged files were kept as {string.Join(", ", kept[..^1])} and {kept[^1]}.";

    private static IEnumerable<string> Kept(string? preferences) =>
        preferences is null ? [] : [Path.GetFileName(preferences)];
}
