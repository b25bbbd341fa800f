namespace Kilnmere.Game.Production;

public sealed partial class FermentationTank
{
    private const int MaxSizeMultiple = 10;

    /// <summary>Whole tens of levels, which set how large the tank is drawn.</summary>
    public float sizeMultiple;

    public void UpdateTankScale(int level) =>
        sizeMultiple = Math.Min((level == 0 ? Level : level) / 10, MaxSizeMultiple);

    public void RunSignLevelCR() => UpdateTankScale(Level);

    public void UpdateTankVariation() { }

    public void ShowSpillBonus(bool active) { }

    public void StartForceField() { }

    private void UpdateLevelSign() { }

    private void ShowUnlocked(bool celebrate) => unlockImage.Hide();

    private void ShowBeer() { }

    private void ShowYeast(Color color) { }

    private void ShowBoost(bool on) { }

    private void ShowPhase(TankStatus phase, float seconds, bool instant) { }

    private void ShowPhaseEnd(TankStatus phase) { }

    private void ShowSwitchedOff() => offAlert.Show();

    private void ReceiveFloatingTextTrigger(double cans, bool critical) { }
}
