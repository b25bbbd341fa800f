/*
 * Shows the current track above a list with one row for each track. The rows do the work through
 * SoundtrackManager, which also writes the song text and reads the rows to learn which tracks are
 * enabled.
 */
namespace Kilnmere.Game.UI;

/// <summary>The record player and the list of tracks.</summary>
public sealed class SoundPanel : Panel
{
    public readonly SoundtrackUnit[] unit;
    public readonly Label currentSongText = new("", Theme.Title) { Name = "Now playing" };

    public SoundPanel(Controller controller, SoundtrackManager manager)
        : base(controller, "Soundtrack")
    {
        Location = "Soundtrack";
        // Skips None, so the row of a track stands at its enum value less one, an index that
        // SoundtrackManager relies on. The manager is still being constructed here, so a row may
        // store it but must not use its state yet.
        unit =
        [
            .. Enum.GetValues<SoundtrackManager.Soundtrack>()
                .Skip(1)
                .Select(track => new SoundtrackUnit(manager, track)),
        ];
        var record = new Image(Art.Get("sound/record"), 96) { new SineWaveAnimation { rotationSpeed = -60 } };
        HeaderButton = new BackToSettingsButton(controller);
        Toolbar = new Card
        {
            new Row
            {
                Spacing = 16,
                Items =
                [
                    record,
                    new Column
                    {
                        Grow = 1,
                        Spacing = 0,
                        Items = [new Label("Now playing", Theme.Caption), currentSongText],
                    },
                ],
            },
        };
        Body = new Column { unit };
    }

    // A hidden row cannot notice by itself that it is due to appear.
    protected override void OnEnabled() => Array.ForEach(unit, row => row.UpdateAll());
}
