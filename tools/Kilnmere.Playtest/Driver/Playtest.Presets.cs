namespace Kilnmere.Testing;

public sealed partial class Playtest
{
    /// <summary>A brewery at one of god mode's presets, with every tutorial done and no panel open.</summary>
    public static Playtest From(Preset preset, PlaytestOptions? options = null)
    {
        var game = AfterTutorial(options);
        game.JumpTo(preset);
        return game;
    }

    /// <summary>Builds a preset on top of this game, and waits until its last room is open.</summary>
    public void JumpTo(Preset preset)
    {
        WithoutTutorials();
        Controller.godModeManager.UnlockAllFromExpansion(preset);
        WaitUntil(() => Data.unlockedExpansions[PresetPlan.Of(preset).Expansions]);
        Controller.navigation.CloseAllPanels();
        Frame();
    }
}
