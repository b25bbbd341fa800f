using static Kilnmere.Game.Production.BrewingManager;

namespace Kilnmere.Game.Production;

/// <summary>The 1x, 10x, 100x, Max selector that the tank and silo panels share.</summary>
public static class UpgradeMultiples
{
    public static int Levels(this UpgradeMultipleType multiple) =>
        multiple switch
        {
            UpgradeMultipleType.Five => 5,
            UpgradeMultipleType.Ten => 10,
            UpgradeMultipleType.Fifty => 50,
            UpgradeMultipleType.OneHundred => 100,
            _ => 1,
        };

    public static string Caption(this UpgradeMultipleType multiple) =>
        multiple == UpgradeMultipleType.Max ? "Max" : $"{multiple.Levels()}x";

    /// <summary>100x joins the cycle once the last room has ever been opened.</summary>
    public static UpgradeMultipleType Next(this UpgradeMultipleType multiple, Data data) =>
        multiple switch
        {
            UpgradeMultipleType.One => UpgradeMultipleType.Ten,
            UpgradeMultipleType.Ten when data.talentUnlockProgression[(int)Talents.Expansion14] =>
                UpgradeMultipleType.OneHundred,
            UpgradeMultipleType.Ten or UpgradeMultipleType.OneHundred => UpgradeMultipleType.Max,
            _ => UpgradeMultipleType.One,
        };
}
