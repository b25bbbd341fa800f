namespace Kilnmere.Game.UI;

public sealed partial class Settings(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public enum SettingTypes
    {
        Soundtrack,
        SoundEffects,
        LowPower,
        LeftHanded,
        BreweryValue,
        StandardNotation,
        SciNotation,
        AANotation,
        CompetitionNotification,
        ChallengeNotification,
        TankVariationNotification,
        BreweryLights,
        DetailedOfflineProgressBreakout,
        fps60,
    }
}
