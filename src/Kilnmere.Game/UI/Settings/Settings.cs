namespace Kilnmere.Game.UI;

public sealed partial class Settings(Controller controller) : Manager(controller)
{
    public void SetupClass() => ApplyNewPlayerSettings(data);

    public static void ApplyNewPlayerSettings(Data data)
    {
        foreach (var setting in new[] { 0, 1, 8, 9, 10, 11 })
            data.playerSettings[setting] = true;
        Array.Fill(data.soundSliderValues, 1);
    }

    public void ShowVersionNotes() { }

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

    public void UpdateUI() { }
}
