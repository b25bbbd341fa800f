/*
 * Shows one brewing phase as a mark, a bar and a time. The tank panel calls ShowProgress at each
 * update to move the bar and set the mark from the tank's status, and ShowTime when it redraws its
 * texts, for the duration, the bar's colour and the warning that the speed is at its limit.
 */
namespace Kilnmere.Game.Production;

/// <summary>One phase in the tank panel: whether it is to come, under way or done, its bar and its time.</summary>
public sealed class PhaseRow : Row
{
    private const float InactiveAlpha = 0.45f;

    private readonly TankStatus phase;
    /// <summary>
    /// Kept so that the mark can go back to it after the check of a completed phase.
    /// </summary>
    private readonly Sprite picture;
    private readonly Image mark;
    private readonly Bar bar = new(Theme.Water, 23) { Grow = 1 };
    private readonly Label timeText = new("", Theme.Body)
    {
        Name = "Time",
        Width = 84,
        Align = Align.End,
        Wrap = false,
    };
    private readonly ImageButton maxedMarker;

    public PhaseRow(TankStatus phase, string caption, Sprite picture, Action explainLimit)
    {
        this.phase = phase;
        this.picture = picture;
        Name = caption;
        Height = 26;
        Spacing = 6;
        mark = new(picture, 24);
        maxedMarker = new("Top speed", Icons.Warning, explainLimit) { Size = new(22) };
        Add([mark, new Label(caption, Theme.Strong) { Width = 68 }, bar, maxedMarker, timeText]);
    }

    private enum IndicatorState
    {
        Inactive,
        Completed,
        Active,
    }

    public void ShowTime(FermentationTank tank, bool maxedOut)
    {
        timeText.Text = UnitManager.ConvertTimer(tank.GetSeconds(phase), true, true);
        timeText.Color = maxedOut ? ColorDictionary.GetColor("off-red") : Color.White;
        maxedMarker.Shown = maxedOut;
        bar.Color = TankArt.PhaseColor(phase, tank);
    }

    public void ShowProgress(FermentationTank tank)
    {
        bar.Fill = tank.GetProgress(phase);
        // Relies on the order of the TankStatus values, as a status greater than this row's phase
        // means that the phase is over. With filling, fermenting and bottling in rising order, a
        // fermenting tank gives completed, active and inactive.
        SetIndicatorState(
            tank.status == phase ? IndicatorState.Active
            : tank.status > phase ? IndicatorState.Completed
            : IndicatorState.Inactive
        );
    }

    private void SetIndicatorState(IndicatorState state)
    {
        mark.Sprite = state == IndicatorState.Completed ? Icons.Check : picture;
        mark.Alpha = state == IndicatorState.Inactive ? InactiveAlpha : 1;
    }
}
