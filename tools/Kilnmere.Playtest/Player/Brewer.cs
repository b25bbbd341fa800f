namespace Kilnmere.Testing;

/// <summary>
/// A sensible player of a new game, who looks in for a round of chores and then stays away for a while. It reads the
/// game's state to decide, but changes it only by pressing what is on the screen.
/// </summary>
public sealed partial class Brewer : IDisposable
{
    private const int BedHour = 23;
    private const int RisingHour = 7;

    private static readonly TimeSpan shortestAbsence = 2.Minutes();
    private static readonly TimeSpan longestAbsenceByDay = 3.Hours();
    private static readonly TimeSpan longestAbsenceInARace = 1.Hours();

    /// <summary>The longest frame that the game takes at face value.</summary>
    private static readonly TimeSpan longFrame = 0.3.Seconds();

    private readonly Playtest game;
    private readonly DateTimeOffset began;
    private readonly HashSet<string> achieved = [];
    private DateTimeOffset runBegan;
    private DateTimeOffset lastAdvance;

    /// <summary>The time away that this visit has to provide for.</summary>
    private TimeSpan absence = shortestAbsence;

    public Brewer(int seed)
    {
        game = Playtest.AfterTutorial(new() { Seed = seed, Tutorials = true });
        began = runBegan = lastAdvance = Now;
    }

    /// <summary>Raised at each sale, and the first time that anything else of note is reached.</summary>
    public event Action<Feat>? Reached;

    /// <summary>Raised with how things stand after each visit, and with whatever interrupted a chore.</summary>
    public event Action<string>? Noted;

    public Data Data => game.Data;

    private Controller Controller => game.Controller;
    private DateTimeOffset Now => game.Clock.GetUtcNow();
    private TimeSpan RunAge => Now - runBegan;
    private double Cash => Data.currentCash;

    /// <exception cref="PlaytestException">The time ran out, or a control that the player needs cannot be pressed.</exception>
    public void PlayUntil(Func<Data, bool> goal, TimeSpan within)
    {
        while (!goal(Data))
        {
            if (Now - began > within)
                throw new PlaytestException($"Out of time: {Describe()}");

            if (Data.Owns(Talents.Bottler))
                StayAway();
            else
                BottleByHand(30.Seconds());

            Visit();
            Noted?.Invoke(Describe());
        }
    }

    public void Dispose() => game.Dispose();

    private void Visit()
    {
        absence = PlanAbsence();
        Do(Experiment);
        Do(Compete);
        Do(ServeTheTown);
        Do(SellWholesale);
        Do(Worship);
        if (IsTimeToSell)
        {
            Do(SellBrewery);
            Do(EquipHeadquarters);
            return;
        }

        Do(BuyPlots);
        Do(OpenTaps);
        Do(GrowBusiness);
        Do(Research);
        Do(TransferPower);
        Do(UpgradeTanks);
        Do(StockSilos);
        Do(SetTaps);
    }

    /// <summary>A young run is worth coming back to soon, but not worth a night's sleep.</summary>
    private TimeSpan PlanAbsence()
    {
        var longest = IsRacingTheRival ? longestAbsenceInARace : longestAbsenceByDay;
        var planned = new TimeSpan(Math.Clamp(RunAge.Ticks / 2, shortestAbsence.Ticks, longest.Ticks));
        var now = game.Clock.GetLocalNow();
        return (now + planned).Hour is >= BedHour or < RisingHour
            ? TimeSpan.FromHours((RisingHour - now.TimeOfDay.TotalHours + 24) % 24)
            : planned;
    }

    /// <summary>The window is minimised by day and closed for the night.</summary>
    private void StayAway()
    {
        if (absence > longestAbsenceByDay)
            game.Restart(absence);
        else
            game.Away(absence);
    }

    private void Linger(TimeSpan time) => game.Wait(time, longFrame);

    /// <summary>Notes that this run got further, and tells of it unless an earlier run got as far.</summary>
    private void Achieve(string name)
    {
        lastAdvance = Now;
        if (achieved.Add(name))
            Reached?.Invoke(Record(name));
    }

    private Feat Record(string name) =>
        new(name, Now - began, Data.totalBreweriesSold + 1, RunAge, Data.totalGameCans, Data.totalBreweryValue);

    private string Describe() =>
        FormattableString.Invariant(
            $"{Record($"{Tanks.Count()} tanks, {Taps.Count()} taps")} cash {Cash:0.0e0}, price x{Data.newTaproomPriceMultiple:0.0e0}, tank {Data.tankSizeLevel[0]}, silo {Data.grainSiloLevel[0]}, inspiration {Data.currentInspiration}, talents {Data.unlockedTalents.Count(owned => owned)}"
        );
}
