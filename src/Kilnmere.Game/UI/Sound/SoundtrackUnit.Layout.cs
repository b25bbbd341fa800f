/*
 * Builds the row of a track: play button, lock, title with unlock text, and switch. All the parts
 * are created once, and UpdateState later shows either the button and switch or the lock and its
 * text.
 */
namespace Kilnmere.Game.UI;

public sealed partial class SoundtrackUnit
{
    private readonly IconButton playButton;
    private readonly Switch enabledSwitch;
    private readonly Image lockIcon = new(Icons.Lock, 44);
    private readonly Label unlockText = new("", Theme.Caption);

    public SoundtrackUnit(SoundtrackManager manager, SoundtrackManager.Soundtrack soundtrack)
    {
        // The manager is itself still under construction here, so it is only stored, and the title
        // comes from a static method. State that depends on the manager waits for UpdateAll.
        this.manager = manager;
        this.soundtrack = soundtrack;
        Name = SoundtrackManager.GetSoundtrackText(soundtrack);
        Padding = new(12, 8);
        Add(
            new Row
            {
                (
                    playButton = new IconButton("Play", Art.Get("sound/play"), OnButton_SelectSoundTrack)
                    {
                        Style = Theme.Primary,
                    }
                ),
                lockIcon,
                new Column
                {
                    Grow = 1,
                    Spacing = 0,
                    Margin = new(4, 0),
                    Items = [new Label(Name, Theme.Strong) { FontSize = 18 }, unlockText],
                },
                (enabledSwitch = new Switch("Enabled", OnButton_ChangeDisable)),
            }
        );
    }
}
