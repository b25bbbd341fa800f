namespace Kilnmere.Game.Production;

/// <summary>The beer that spills on the floor every few minutes, and the rewards for mopping it up.</summary>
public sealed partial class Spill : Manager
{
    private const float BonusSeconds = 60;
    private const float MaidDelaySeconds = 4;
    private const int OneInForTenfold = 5;
    private const double LeastCansReclaimed = 500;

    /// <summary>How finely the floor is searched for a spot in sight, in world units.</summary>
    private const float GridStep = 0.25f;

    /// <summary>The first spill of a new player is placed by the tutorial, and no other comes before it.</summary>
    public bool startingSpill;

    public bool spillBoostActive;
    public bool spillCleanedWhileBoostActiveAchievementCommpleted;

    private bool reward10X;
    private double spillTargetEndTime;

    /// <summary>Minutes between spills.</summary>
    public int spillRespawnTimer => data.Owns(Talents.BreweryDog) ? 4 : 6;

    private BrewingManager Brewing => controller.brewingManager;

    public void SetupClass()
    {
        EventListener.TalentUnlockEvent += UnlockTalent;
        EventListener.MinuteEvent += UpdateTimeCounters;
    }

    public void PostDataLoadSetup()
    {
        if (!data.Owns(Talents.Mop) && data.totalBreweriesSold == 0)
            startingSpill = true;
        else if (data.totalGameCans == 0)
            CreateSpill();
    }

    public void CreateSpill()
    {
        TheGrid.audio.Play("spillSpawn");
        if (spillImage.Shown)
            return;

        var tenfold = data.Owns(Talents.Mop02) && Rng.Range(0, OneInForTenfold) == 0;
        reward10X |= tenfold;
        var (room, spot) = startingSpill ? (0, MapPlan.StartingSpill) : RandomSpot();
        site.Position = InSight(room, spot, tenfold);
        ShowPuddle(tenfold);
        OfferCleaning();
    }

    public void CleanSpill()
    {
        if (!spillImage.Shown || mopImage.Shown)
            return;

        CancelInvoke(CleanSpill);
        ShowMopping();
        controller.ReceiveSpillClean();
        if (data.Owns(Talents.Mop01))
            ReceiveIndustrialSpill();

        spillTargetEndTime = Time.Now + BonusSeconds;
        if (spillBoostActive)
            spillCleanedWhileBoostActiveAchievementCommpleted = true;
        else
            StartRoutine(SpeedBonusRoutine());
    }

    private void UnlockTalent(int id, bool initial)
    {
        if ((Talents)id is Talents.Mop or Talents.MaidService && spillImage.Shown && !mopImage.Shown)
            OfferCleaning();
    }

    private void UpdateTimeCounters(int minutes)
    {
        if (startingSpill)
            return;

        data.spillCount += minutes;
        if (data.spillCount < spillRespawnTimer)
            return;

        data.spillCount = 0;
        Invoke(CreateSpill, 0);
    }

    private void OfferCleaning()
    {
        spillImage.Interactable = data.Owns(Talents.Mop);
        if (data.Owns(Talents.MaidService) && !IsInvoking(CleanSpill))
            Invoke(CleanSpill, MaidDelaySeconds);
    }

    private int OpenRooms => Math.Min(data.unlockedExpansions.Count(open => open), MapPlan.SpillAreas.Count);

    private (int Room, Vector2 Spot) RandomSpot()
    {
        var room = Rng.Range(0, OpenRooms);
        var floor = MapPlan.SpillAreas[room];
        var (min, max) = floor[Rng.Range(0, floor.Length)];
        return (room, new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y)));
    }

    /// <summary>
    /// The spot itself if the whole puddle would be seen there, clear of the icons and bars over the map; else the
    /// nearest spot of the room's open floor where it would. A room out of view keeps the spot, for the player to find.
    /// </summary>
    private Vector2 InSight(int room, Vector2 spot, bool tenfold)
    {
        var candidates = MapPlan
            .SpillAreas[room]
            .SelectMany(area => Grid(area.Min, area.Max))
            .OrderBy(candidate => Vector2.DistanceSquared(candidate, spot))
            .Prepend(spot);

        spillImage.UniformScale = tenfold ? greenSpillSizeMultiplier : 1;
        foreach (var candidate in candidates)
        {
            site.Position = candidate;
            if (controller.stage.ShowsWhole(spillImage.ScreenRect))
                return candidate;
        }

        return spot;

        static IEnumerable<Vector2> Grid(Vector2 min, Vector2 max)
        {
            for (var x = min.X; x <= max.X; x += GridStep)
            {
                for (var y = min.Y; y <= max.Y; y += GridStep)
                    yield return new(x, y);
            }
        }
    }

    /// <summary>Reclaims about a hundredth of all that has been brewed of one beer.</summary>
    private void ReceiveIndustrialSpill()
    {
        var beer = TheGrid.dataFetcher.GetUnlockedBeerID();
        var amount =
            data.gameCans[beer]
            * Rng.Range(0.005f, 0.015f)
            * (data.Owns(Talents.PuppyChaos) ? 1.5 : 1)
            * (reward10X ? 10 : 1);
        var cans = Math.Max(
            LeastCansReclaimed,
            Math.Floor(amount * Brewing.Temple.spillBeerReclaimedMultiplier * Brewing.prestigeSpillBoost)
        );

        var can = TheGrid.beer.GetBeerSprite(beer);
        if (reward10X)
            bannerPoint.FloatText("10X SPILL!", Color.Green, can, seconds: 2);

        spillImage.FloatText(cans.AsWhole(), reward10X ? Color.Green : Color.White, can, seconds: 2);
        controller.ReceiveCans(cans, beer, isFromSpill: true);
        reward10X = false;
    }

    private IEnumerable<Wait> SpeedBonusRoutine()
    {
        spillBoostActive = true;
        Brewing.EnableSpillBonus();
        progressTimer.SetSpillBoostAmountText(Brewing.mopSpeedBonus);
        progressTimer.Show();
        foreach (var wait in TimerChip.CountDown(() => spillTargetEndTime, progressTimer.UpdateSpillBoostTimerValues))
            yield return wait;

        Brewing.DisableSpillBonus();
        progressTimer.Hide();
        spillBoostActive = false;
    }
}
