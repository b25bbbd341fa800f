namespace Kilnmere.Game.App;

/// <summary>Rides on the persistent root and tells the next scene why it was loaded.</summary>
public sealed class DDOL : Component
{
    /// <summary>The brewery was sold: start a new run.</summary>
    public bool resetActive;

    /// <summary>Another save was put in place: load it.</summary>
    public bool reloadActive;

    /// <summary>The save put in place is another game, whose timers are not those of the reminders still pending.</summary>
    public bool gameReplaced;

    /// <summary>What was wrong with the settings file has been said; it is read once a launch, so once is enough.</summary>
    public bool settingsNoticeShown;

    /// <summary>The title sequence of this launch, if it has one.</summary>
    public SplashScreenScript? splash;
}
