/*
 * Decides when each tutorial falls due. Subscribe turns game events into cues and passes them to
 * Hear, while the Lessons table ties each tutorial to a cue, a condition and a script. The
 * conditions are delegates, so they read the game's state when they are called and not when the
 * table is built. ForTalent, ForValue and ForSilo build the rows that follow a common pattern.
 * PoursANewBeer and NewBeerInStock also steer ChangeTapRoutine, so a change to either affects both
 * the start and the course of that lesson.
 */
using static Kilnmere.Game.Content.TutorialList;

namespace Kilnmere.Game.Guidance;

// What sets each tutorial off.
public sealed partial class ListenerTutorials
{
    /// <summary>
    /// PrestigeRoutine1 names this sum in its text, so the two have to be changed together.
    /// </summary>
    private const double ValueToUrgeSale = 25_000_000;
    /// <summary>
    /// The silo numbers are indexes into Grain.unit, where NoGrainRoutine uses entry 0.
    /// </summary>
    private const int HopSilo = 1;
    private const int StoutSilo = 2;
    /// <summary>
    /// Inclusive upper end of the search in NewBeerInStock, which covers beers 1 to 5.
    /// </summary>
    private const int LastEarlyBeer = 5;

    private enum Cue
    {
        /// <summary>
        /// Not raised from Subscribe, where each of the other cues has its handler.
        /// </summary>
        Loaded,
        Inspiration,
        Yeast,
        Medal,
        Talent,
        Tank,
        Expansion,
        Competition,
        CanBrewed,
        CanSold,
        Second,
        Minute,
    }

    /// <summary>Lessons that fall due at the same event are queued in this order.</summary>
    private Lesson[] Lessons() =>
        [
            new(T.Inspiration, Cue.Inspiration, () => true, InspirationRoutine),
            new(T.Yeast, Cue.Yeast, () => data.totalGameYeast > 0, YeastRoutine),
            new(T.MedalTutorial, Cue.Medal, () => true, MedalRoutine),
            new(T.ZeroDemandTutorial, Cue.CanSold, () => HasNoDemand(0) || HasNoDemand(1), ZeroDemandRoutine),
            new(T.NoGrainTutorial, Cue.Second, () => IsStarved(0) || IsStarved(1) || IsStarved(2), NoGrainRoutine),
            ForSilo(T.BarleyGrainTutorial, StoutSilo, firstTank: 6, BarleyGrainRoutine),
            ForValue(T.PrestigeTutorial0, PrestigeManager.breweryValueSellBreweryHurdle, PrestigeRoutine0),
            ForValue(T.PrestigeTutorial1, ValueToUrgeSale, PrestigeRoutine1),
            new(T.TankVariationTutorial, Cue.Loaded, () => data.totalBreweriesSold > 1, TankVariationCoroutine),
            new(
                T.ChangeTapTutorial,
                Cue.CanBrewed,
                () => NewBeerInStock() is not null,
                ChangeTapRoutine,
                IsNeedless: PoursANewBeer
            ),
            ForTalent(T.Business, Talents.Business0, BusinessRoutine),
            ForTalent(T.ResearchTutorial, Talents.Research, ResearchCoroutine),
            ForTalent(T.MopTutorial, Talents.Mop, MopRoutine),
            ForTalent(T.WholesaleTutorial, Talents.Wholesale, WholesaleRoutine),
            ForTalent(T.CompetitionTutorial, Talents.Competitions, CompetitionRoutine),
            ForTalent(T.GuildTutorial, Talents.BrewersGuild, GuildRoutine),
            ForSilo(T.HopTutorial, HopSilo, firstTank: 3, HopRoutine),
            new(T.ReviewPrompt0, Cue.Expansion, IsReviewDue, ReviewRoutine),
            new(
                T.CompetitionNotificationTutorial,
                Cue.Competition,
                () => data.competitionInProgress,
                CompetitionStartRoutine
            ),
            new(T.PassiveTankTutorial, Cue.Expansion, CanAssignPassiveTank, PassiveTankRoutine),
            ForTalent(T.DisableBeersTutorial, Talents.DisableBeerSales, DisableBeersCoroutine),
        ];

    /// <summary>
    /// Handlers are added and not replaced, so a second call would make each event be heard twice.
    /// </summary>
    private void Subscribe()
    {
        EventListener.InspirationEvent += () => Hear(Cue.Inspiration);
        EventListener.YeastEvent += () => Hear(Cue.Yeast);
        EventListener.MedalEvent += () => Hear(Cue.Medal);
        // The event's arguments are dropped, because each ForTalent lesson asks data.Owns about
        // its own talent.
        EventListener.TalentUnlockEvent += (_, _) => Hear(Cue.Talent);
        EventListener.TankUnlockEvent += () => Hear(Cue.Tank);
        EventListener.ExpansionEvent += () => Hear(Cue.Expansion);
        EventListener.CompetitionEvent += () => Hear(Cue.Competition);
        EventListener.ReceiveCan += () => Hear(Cue.CanBrewed);
        EventListener.SellCan += () => Hear(Cue.CanSold);
        EventListener.SecondEvent += _ => Hear(Cue.Second);
        EventListener.MinuteEvent += _ => Hear(Cue.Minute);
    }

    private Lesson ForTalent(T id, Talents talent, Func<IEnumerable<Wait>> script) =>
        new(id, Cue.Talent, () => data.Owns(talent), script);

    /// <summary>
    /// Looked at on the minute cue, so the lesson can come up to a minute after the value is
    /// reached. A value equal to the threshold is enough.
    /// </summary>
    private Lesson ForValue(T id, double value, Func<IEnumerable<Wait>> script) =>
        new(id, Cue.Minute, () => data.totalBreweryValue >= value, script);

    /// <summary>Due with the first tank of a room whose beers need a silo that the player has not found yet.</summary>
    private Lesson ForSilo(T id, int silo, int firstTank, Func<IEnumerable<Wait>> script) =>
        new(
            id,
            Cue.Tank,
            IsDue: () => data.unlockedTanks.AsSpan(firstTank, MapPlan.TanksPerRoom).Contains(true),
            script,
            IsNeedless: () => Grain.unit[silo].unlocked
        );

    /// <summary>
    /// Demand of 0 counts and demand of 1 does not. A tap that is locked or has no selection is
    /// left out, since its low demand says nothing about the price.
    /// </summary>
    private bool HasNoDemand(int tap) => Taproom.unit[tap] is { demand: < 1, unlocked: true, NoSelection: false };

    // What the tap lesson ends on: the first tap switched by hand or by the robot, before the lesson had its turn.
    private bool PoursANewBeer() => data.tapBeerID[0] != 0 && !Taproom.unit[0].NoSelection;

    /// <summary>
    /// Goes by the tank's alert bubble and not by the grain in the silo, so the lesson depends on
    /// when that bubble is shown.
    /// </summary>
    private bool IsStarved(int tank) => controller.brewingManager.fermentationTank[tank].inactiveAlertBubble.Active;

    /// <summary>
    /// Gives the lowest-numbered beer with cans in stock, or null if there is none: with cans of
    /// beers 2 and 4 the answer is 2.
    /// </summary>
    private int? NewBeerInStock()
    {
        // Starts at 1 because beer 0 does not count as new, the same rule that PoursANewBeer
        // applies to the tap.
        for (var beer = 1; beer <= LastEarlyBeer; beer++)
        {
            if (data.currentCans[beer] > 0)
                return beer;
        }

        return null;
    }

    private bool IsReviewDue() => data.Owns(Talents.Expansion3) && controller.appReviewManager.ReviewRequestAvailable();

    /// <summary>
    /// Needs an empty first slot that is already unlocked, and at least two variations: flags of
    /// true, false, true are enough, while a single true is not.
    /// </summary>
    private bool CanAssignPassiveTank() =>
        !data.passiveVariationAssigned[0]
        && data.tankVariationsUnlocked.AsSpan().Count(true) >= 2
        && controller.tankVariationManager.passiveManager.IsUnlocked(slot: 0);

    /// <param name="IsNeedless">Whether the player has found it out alone, so that it is passed over in silence.</param>
    private sealed record Lesson(
        T Id,
        Cue Cue,
        Func<bool> IsDue,
        Func<IEnumerable<Wait>> Script,
        Func<bool>? IsNeedless = null
    );
}
