/*
 * Works the settings panel by clicks and slides and checks that the choices reach the game's data,
 * its audio and its texts. Several tests restart the game before they look, so that the result
 * must come from what was saved and not from the running session. The constructor opens the panel,
 * which is why the tests can address its controls straight away.
 */
using static Kilnmere.Game.UI.Settings;

namespace Kilnmere.Game.Tests.UI;

public sealed class SettingsTests : IDisposable
{
    private readonly Playtest game = Playtest.AfterTutorial();

    public SettingsTests() => game.Click("Side icons/Settings");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_volume_and_its_switch_follow_each_other_and_reach_the_audio_after_a_restart()
    {
        game.Slide("Settings panel/Music volume", 0);
        Assert.False(game.Find<Toggle>("Settings panel/Music").IsOn);
        game.Click("Settings panel/Music");
        // Switching the music on after its slider stood at zero gives full volume, as zero would
        // leave it silent.
        Assert.Equal("100%", game.Text("Settings panel/Music percentage"));

        // The music ends switched off and the effects at 0.4, two different values that the
        // restart must keep apart.
        game.Click("Settings panel/Music");
        game.Slide("Settings panel/Effects volume", 0.4f);
        game.Restart();

        Assert.Equal(0, TheGrid.audio.soundtrack.Volume);
        Assert.Equal(0.4f, TheGrid.audio.sfxSources[0].Volume, tolerance: 0.01f);
    }

    [Fact]
    public void Options_take_effect_at_once_and_after_a_sale()
    {
        game.Controller.ReceiveCash(1_234_000);
        game.Wait(4.Seconds());
        // The order matters: "Options" comes first to bring up the other controls, and
        // "Scientific" follows "Letters" to show that it takes the letters' place.
        foreach (var control in new[] { "Options", "Left-handed", "60 FPS", "Letters", "Scientific" })
            game.Click($"Settings panel/{control}");
        Assert.Equal("$1.23e6", game.Text("Resources/Cash"));
        Assert.False(game.Data.IsOn(SettingTypes.AANotation));

        // The options have to outlast both the sale, which starts the brewery over, and the
        // restart.
        game.Controller.SellBrewery(1, doubled: false);
        game.Restart();

        Assert.True(game.Controller.stage.LeftHanded);
        Assert.Equal(60, Time.TargetFrameRate);
    }

    [Fact]
    public void The_dimmer_goes_round_its_four_levels()
    {
        game.Click("Settings panel/Options");
        // The dimmer starts at "Off", so the fourth click closes the circle.
        foreach (var level in new[] { "Low", "Med", "High", "Off" })
        {
            game.Click("Settings panel/Dimmer");
            Assert.Equal($"Dimmer: {level}", game.Text("Settings panel/Dimmer"));
        }
    }

    [Fact]
    public void A_social_link_pays_once()
    {
        game.Click("Settings panel/Follow us");
        game.Click("Settings panel/Follow us");

        // The balance is read after both clicks, so a second payment would show in it.
        Assert.Equal(10, game.Data.currentYeast);
        Assert.Equal("Follow us", game.Text("Settings panel/Follow us"));
    }

    [Fact]
    public void Opening_the_guide_clears_its_badge()
    {
        Assert.True(game.IsShown("Side icons/Settings/Badge"));
        game.Click("Settings panel/Guide");
        game.Restart();
        Assert.False(game.IsShown("Side icons/Settings/Badge"));
    }
}
