namespace Kilnmere.Game.App;

// The texts of the resource bar. Cash and brewery value roll towards their true values.
public sealed partial class Controller
{
    private const float EasingRate = 6.5f;
    private const double SnapDistance = 0.01;

    private double displayedCash;
    private double displayedBreweryValue;

    public void UpdateResourceUI()
    {
        navigation.cashText.Text = displayedCash.AsCash();
        navigation.totalBreweryValueText.Text = displayedBreweryValue.AsCash();
        UpdateYeastText();
        UpdateInspirationText();
        UpdateAlphaYeastText();
        experienceBar.UpdateHurdle();
    }

    public void UpdateInspirationText() => navigation.inspirationText.Text = $"{data.currentInspiration}";

    protected override void OnUpdate()
    {
        Roll(navigation.cashText, ref displayedCash, data.currentCash);
        if (navigation.totalBreweryValue.Shown)
            Roll(navigation.totalBreweryValueText, ref displayedBreweryValue, data.totalBreweryValue);
    }

    private void UpdateYeastText() => navigation.yeastText.Text = data.currentYeast.AsWhole();

    private void UpdateAlphaYeastText() => navigation.brewersTokensText.Text = data.currentAlphaYeast.AsWhole();

    private void Roll(Label label, ref double displayed, double actual)
    {
        if (displayed == actual || Time.RealDelta == 0)
            return;

        // Capped, because on a long frame a larger step would overshoot further each time.
        var next = displayed + (actual - displayed) * Math.Min(1, EasingRate * Time.RealDelta);

        // Huge amounts never come within a cent: their steps round away to nothing first.
        displayed = Math.Abs(actual - next) >= SnapDistance && next != displayed ? next : actual;
        label.Text = displayed.AsCash();
    }
}
