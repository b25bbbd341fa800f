/*
 * Turns an enum value into an array index by casting it to int, so its number must lie below the
 * array's length and keep its meaning from one save to the next.
 */
namespace Kilnmere.Game.Core;

/// <summary>Reads and sets the record's flag arrays by their ids.</summary>
public static class DataExtensions
{
    public static bool IsOn(this Data data, Settings.SettingTypes setting) => data.playerSettings[(int)setting];

    public static void Set(this Data data, Settings.SettingTypes setting, bool on) =>
        data.playerSettings[(int)setting] = on;

    public static bool IsDone(this Data data, TutorialList.T tutorial) => data.tutorialCompleted[(int)tutorial];

    public static void MarkDone(this Data data, TutorialList.T tutorial) =>
        data.tutorialCompleted[(int)tutorial] = true;
}
