/*
 * Shows a lab's price and starts its unlocking when clicked, while ResearchBuilding decides when
 * it is visible and affordable.
 */
namespace Kilnmere.Game.Progression;

/// <summary>Buys a lab. Its padlock springs open when there is cash enough.</summary>
public sealed class LabUnlockButton : Button
{
    private static readonly Sprite openPadlock = Art.Get("icons/unlock");

    private readonly ResearchUnit lab;

    public LabUnlockButton(ResearchUnit lab)
        : base("Unlock", lab.UnlockTank)
    {
        this.lab = lab;
        Style = Theme.Primary;
        // Starts locked; ResearchBuilding.CheckUnlockAffordable corrects this, but only while the
        // button is shown.
        SetAffordable(false);
    }

    public void SetAffordable(bool affordable) =>
        (Interactable, Icon) = (affordable, affordable ? openPadlock : Icons.Lock);

    protected override void OnEnabled() => Text = $"${ResearchManager.unlockCost[lab.id].AsWhole()}";
}
