namespace Kilnmere.Game.Production;

/// <summary>The silo panel's farm: each harvest swells the reserve, which then runs through a pipe into the silo.</summary>
public sealed class FarmCard : Card
{
    private const float LeadSeconds = 0.3f;
    private const float HarvestDelay = 0.5f;
    private const float TransferDelay = 2.5f;
    private const float FlowSeconds = 1;

    private readonly GrainManager manager;
    private readonly Node details;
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
    private double shownReserve;
    private double limit;
    private double animatedUntil;

    public FarmCard(GrainManager manager)
    {
        this.manager = manager;
        Padding = new(12, 8);
        details = new Column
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
        Add([glow, new Control("Farm", OnButton_UpdateFarmingPanelStatus) { header }, details]);
    }

    private bool Animating => Time.Now < animatedUntil;

    public void Refresh(GrainUnit silo)
    {
        if (!Shown)
            return;

        limit = silo.currentCultivationStorage;
        if (!Animating)
            ShowReserve(silo.Reserve);

        var wait = manager.controller.masterClock.GetTimeUntilNextFiveSeconds();
        cultivationTimerText.Text = UnitManager.ConvertTimer(wait, true);
        cultivationTimerFill.Fill = 1 - wait / GrainManager.CultivationSeconds;
        cultivationPerHourText.Text = $"{silo.GetCultivationRate().AsDecimal()} / 5 secs";
        cultivationFill.Text = UnitManager.ConvertPercentage(shownReserve / limit, 0);
        fillBarCultivationText.Text = $"Farmed: {shownReserve.AsDecimal()} / {limit.AsWhole()} kgs";
        fillBarStorageAmountText.Text = $"{manager.cultivationStorageMultiplier}x Silo Size";
    }

    public void ShowHarvest(double from, double to)
    {
        if (Animating)
            return;

        FlowReserve(from, to, HarvestDelay);
        Tween
            .Sequence(this)
            .Then(glow.FadeTo(1, 0.5f, Ease.InOutQuad))
            .ThenWait(0.5f)
            .Then(glow.FadeTo(0, 1, Ease.InOutQuad));
    }

    /// <param name="from">The reserve before the transfer.</param>
    /// <param name="to">The reserve after it.</param>
    /// <param name="delayed">Leaves time for the harvest that came just before to be shown.</param>
    public void ShowTransfer(double from, double to, bool delayed)
    {
        if (!delayed)
            StopAnimations();

        var delay = delayed ? TransferDelay : 0;
        FlowReserve(from, to, delay);
        Tween
            .Sequence(this)
            .ThenWait(delay + LeadSeconds)
            .Then(() => cultivationPipe.FillMode = FillMode.FromLeft)
            .Then(cultivationPipe.FillTo(1, FlowSeconds))
            .Then(() => cultivationPipe.FillMode = FillMode.FromRight)
            .Then(cultivationPipe.FillTo(0, FlowSeconds / 2));
    }

    public void StopAnimations()
    {
        Tween.KillAll(this);
        (glow.Alpha, cultivationPipe.Fill, animatedUntil) = (0, 0, 0);
    }

    protected override void OnDisabled() => StopAnimations();

    private void FlowReserve(double from, double to, float delay)
    {
        animatedUntil = Time.Now + delay + LeadSeconds + FlowSeconds;
        Tween.To(from, to, FlowSeconds, ShowReserve).Delay(delay + LeadSeconds).For(this);
    }

    private void ShowReserve(double reserve) =>
        (shownReserve, cultivationFill.Fill) = (reserve, (float)(reserve / limit));

    private void OnButton_UpdateFarmingPanelStatus()
    {
        details.Shown = !details.Shown;
        arrow.RotateTo(details.Shown ? -90 : 90, 0.5f, Ease.InOutSine);
    }
}
