/*
 * Draws a silo's farm reserve and animates changes to it that have already been worked out
 * elsewhere. Refresh writes the current numbers, but leaves the bar to a running animation, so the
 * bar and its texts follow the shown reserve and not the real one. The harvest and transfer
 * methods start tweens and note in game time when these will end; those end times hold back
 * Refresh and further harvests. Where a harvest and a transfer come together, the harvest must be
 * started first, since a running transfer turns it away.
 */
namespace Kilnmere.Game.Production;

/// <summary>The silo panel's farm: each harvest swells the reserve, which then runs through a pipe into the silo.</summary>
public sealed class FarmCard : Card
{
    /// <summary>
    /// Added to each caller's delay before anything moves.
    /// </summary>
    private const float fillRoutineDelay = 0.3f;
    private const float HarvestDelay = 0.5f;
    /// <summary>
    /// Long enough for a harvest to finish first: its bar stops at 0.5 + 0.3 + 1 = 1.8 seconds and
    /// its glow at 2, while a delayed transfer starts moving at 2.5 + 0.3 = 2.8.
    /// </summary>
    private const float TransferDelay = 2.5f;
    private const float FlowSeconds = 1;
    private const float GrainFlowSeconds = 1.55f;

    private readonly GrainManager manager;
    private readonly Node oldFarmingPanel;
    private readonly Box glow = new(Theme.Green.WithAlpha(0.35f), Theme.CardRadius)
    {
        Floating = true,
        Anchor = Anchor.Fill,
        Alpha = 0,
    };
    private readonly Image arrow = new(Icons.ArrowLeft, 20) { Rotation = -90 };
    private readonly Image cultivationPipe = new(Art.Get("silos/pipe-grain")) { Anchor = Anchor.Fill, Fill = 0 };
    private readonly Bar cultivationFill = new(Theme.Green, 24) { Grow = 1 };
    private readonly Ring cultivationTimerFill = new(Theme.Gold, 22) { Thickness = 6 };
    private readonly Label cultivationTimerText = new("", Theme.Caption) { Width = 52, Wrap = false };
    /// <summary>
    /// Holds the rate per five seconds, in spite of its name.
    /// </summary>
    private readonly Label cultivationPerHourText = new("", Theme.Strong)
    {
        Name = "Harvest",
        Color = Theme.Good,
        Grow = 1,
        Wrap = false,
    };
    private readonly Label fillBarCultivationText = new("", Theme.Caption)
    {
        Name = "Farmed",
        Grow = 1,
        Wrap = false,
    };
    private readonly Label fillBarStorageAmountText = new("", Theme.Caption) { Name = "Storage", Wrap = false };
    /// <summary>
    /// The reserve as drawn, which lags behind the silo's own while a tween runs.
    /// </summary>
    private double shownReserve;
    private double limit;
    private double animatedUntil;
    private double grainFlowsUntil;

    public FarmCard(GrainManager manager)
    {
        this.manager = manager;
        Padding = new(12, 8);
        oldFarmingPanel = new Column
        {
            Spacing = 3,
            Items =
            [
                new Row
                {
                    Spacing = 0,
                    Items =
                    [
                        cultivationFill,
                        new Image(Art.Get("silos/pipe")) { Size = new(72, 30), Items = [cultivationPipe] },
                    ],
                },
                new Row { fillBarCultivationText, fillBarStorageAmountText },
            ],
        };
        var header = new Row
        {
            Anchor = Anchor.Across,
            Items =
            [
                new Image(Icons.Grain, 26),
                new Label("Farm", Theme.Strong),
                cultivationPerHourText,
                cultivationTimerFill,
                cultivationTimerText,
                arrow,
            ],
        };
        Add([glow, new Control("Farm", OnButton_UpdateFarmingPanelStatus) { header }, oldFarmingPanel]);
    }

    /// <summary>
    /// An end time needs no clearing when the animation finishes; it simply passes.
    /// </summary>
    private bool farmFillRoutineInProgress => Time.Now < animatedUntil;

    private bool grainFillRoutineInProgress => Time.Now < grainFlowsUntil;

    public void Refresh(GrainUnit silo)
    {
        if (!Shown)
            return;

        // Set before any drawing below, because both the bar and the percentage divide by it.
        limit = silo.currentCultivationStorage;
        if (!farmFillRoutineInProgress)
            UpdateFarmStatic(silo);

        var wait = manager.controller.masterClock.GetTimeUntilNextFiveSeconds();
        cultivationTimerText.Text = UnitManager.ConvertTimer(wait, true);
        // The ring fills as the wait shrinks, and is full when the wait reaches 0.
        cultivationTimerFill.Fill = 1 - wait / GrainManager.CultivationSeconds;
        cultivationPerHourText.Text = $"{silo.GetCultivationRate().AsDecimal()} / 5 secs";
        UpdateFarmingStorageText();
        UpdateFillBarStorageText();
    }

    /// <summary>Grain was bought: a harvest is not shown until it has run in.</summary>
    public void StartGrainFillRoutine() => StartGrainTransferRoutine(delay: 0);

    /// <summary>Shows a harvest swelling the reserve.</summary>
    public void StartFarmRoutine(double from, double to)
    {
        if (farmFillRoutineInProgress || grainFillRoutineInProgress)
            return;

        StartFarmTransferRoutine(from, to, HarvestDelay);
        Tween
            .Sequence(this)
            .Then(glow.FadeTo(1, 0.5f, Ease.InOutQuad))
            .ThenWait(0.5f)
            .Then(glow.FadeTo(0, 1, Ease.InOutQuad));
    }

    /// <param name="from">The reserve before the transfer.</param>
    /// <param name="to">The reserve after it.</param>
    /// <param name="delayed">Leaves time for the harvest that came just before to be shown.</param>
    public void StartFarmAndGrainFillCoroutines(double from, double to, bool delayed)
    {
        // An undelayed transfer replaces whatever is running. A delayed one must leave the tweens
        // alone, or the harvest it waits for would vanish.
        if (!delayed)
            KillCoroutinesAndTweens();

        var delay = delayed ? TransferDelay : 0;
        StartFarmTransferRoutine(from, to, delay);
        StartCultivationPipeImageRoutine(delay);
        StartGrainTransferRoutine(delay);
    }

    public void KillCoroutinesAndTweens()
    {
        Tween.KillAll(this);
        (glow.Alpha, cultivationPipe.Fill) = (0, 0);
        // Without this, Refresh would go on skipping the bar until the old end time, leaving it at
        // the value where the tween was cut off.
        animatedUntil = grainFlowsUntil = 0;
    }

    protected override void OnDisabled() => KillCoroutinesAndTweens();

    private void StartFarmTransferRoutine(double from, double to, float delay)
    {
        // Matches the end of the tween below. For a delayed transfer it also moves a harvest's
        // earlier end time back, so Refresh does not jump to the final reserve in the pause
        // between the two.
        animatedUntil = Time.Now + delay + fillRoutineDelay + FlowSeconds;
        Tween.To(from, to, FlowSeconds, ShowReserve).Delay(delay + fillRoutineDelay).For(this);
    }

    /// <summary>
    /// Outlasts the pipe animation by a little: undelayed, the pipe is empty at 0.3 + 1 + 0.5 = 1.8
    /// seconds and this ends at 1.85.
    /// </summary>
    private void StartGrainTransferRoutine(float delay) =>
        grainFlowsUntil = Time.Now + delay + fillRoutineDelay + GrainFlowSeconds;

    /// <summary>
    /// Grain enters at the left and fills the pipe in 1 second. The fill side is then swapped while
    /// the pipe is full, so that the drop to 0 empties it from the left and the tail seems to run
    /// on into the silo.
    /// </summary>
    private void StartCultivationPipeImageRoutine(float delay) =>
        Tween
            .Sequence(this)
            .ThenWait(delay + fillRoutineDelay)
            .Then(() => cultivationPipe.FillMode = FillMode.FromLeft)
            .Then(cultivationPipe.FillTo(1, FlowSeconds))
            .Then(() => cultivationPipe.FillMode = FillMode.FromRight)
            .Then(cultivationPipe.FillTo(0, FlowSeconds / 2));

    private void UpdateFarmStatic(GrainUnit silo) => ShowReserve(silo.Reserve);

    private void UpdateFarmingStorageText()
    {
        cultivationFill.Text = UnitManager.ConvertPercentage(shownReserve / limit, 0);
        fillBarCultivationText.Text = $"Farmed: {shownReserve.AsDecimal()} / {limit.AsWhole()} kgs";
    }

    private void UpdateFillBarStorageText() =>
        fillBarStorageAmountText.Text = $"{manager.cultivationStorageMultiplier}x Silo Size";

    /// <summary>
    /// Called by each step of the tween as well as by Refresh. It changes the bar alone; the texts
    /// catch up at the next Refresh.
    /// </summary>
    private void ShowReserve(double reserve) =>
        (shownReserve, cultivationFill.Fill) = (reserve, (float)(reserve / limit));

    private void OnButton_UpdateFarmingPanelStatus()
    {
        oldFarmingPanel.Shown = !oldFarmingPanel.Shown;
        // Turns to -90 when open, the angle the arrow is created with, and to 90 when folded.
        arrow.RotateTo(oldFarmingPanel.Shown ? -90 : 90, 0.5f, Ease.InOutSine);
    }
}
