namespace Kilnmere.Testing;

/// <summary>How far a game has come, in the things that time away does not change.</summary>
internal sealed record Progress(bool Opened, int Sales, int Tanks, int Talents)
{
    public static Progress Of(Data data) =>
        new(
            data.IsDone(TutorialList.T.Opening),
            data.totalBreweriesSold,
            data.unlockedTanks.Count(unlocked => unlocked),
            data.unlockedTalents.Count(unlocked => unlocked)
        );

    public override string ToString() => Opened ? $"{Sales} sales, {Tanks} tanks, {Talents} talents" : "the opening";
}
