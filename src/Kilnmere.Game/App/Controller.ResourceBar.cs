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
        ShowCash(navigation.cashText, displayedCash);
        ShowCash(navigation.totalBreweryValueText, displayedBreweryValue);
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

    private void UpdateYeastText() => navigation.yeastText.Text = unitManager.ConvertNumber(data.currentYeast, "i");

    private void UpdateAlphaYeastText() =>
        navigation.brewersTokensText.Text = unitManager.ConvertNumber(data.currentAlphaYeast, "i");

    private void ShowCash(Label label, double cash) => label.Text = "$" + unitManager.ConvertNumber(cash, "c");

    private void Roll(Label label, ref double displayed, double actual)
    {
        if (displayed == actual || Time.RealDelta == 0)
            return;

        // Capped, because on a long frame a larger step would overshoot further each time.
        var next = displayed + (actual - displayed) * Math.Min(1, EasingRate * Time.RealDelta);

        // Huge amounts never come within a cent: their steps round away to nothing first.
        displayed = Math.Abs(actual - next) >= SnapDistance && next != displayed ? next : actual;
        ShowCash(label, displayed);
    }
}
