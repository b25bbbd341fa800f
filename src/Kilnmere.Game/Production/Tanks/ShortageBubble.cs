/*
 * Shows the grains that a tank lacks, one at a time, beside an exclamation mark that fades out and
 * in. Enabling the bubble restarts the search and the Blink routine, which moves to the next
 * missing grain every 2.5 seconds. The slot field links the two to the click, which opens the
 * grain panel at that slot's silo.
 */
namespace Kilnmere.Game.Production;

/// <summary>Hangs over a tank that waits for grain, and shows the missing ingredients one after the other.</summary>
public sealed class ShortageBubble : Control
{
    private const float FadeSeconds = 1.2f;
    /// <summary>
    /// A little longer than FadeSeconds, so each fade is over 0.05 s before the next begins.
    /// </summary>
    private const float HalfPassSeconds = 1.25f;

    private readonly FermentationTank tank;
    private readonly GrainManager grain;
    private readonly Image ingredient = new(null, 46) { Name = "Ingredient", Y = 6 };
    private readonly Image exclamation = new(Art.Get("tanks/exclamation"), 24) { Position = new(27, 32) };
    private int slot;

    public ShortageBubble(FermentationTank tank, GrainManager grain)
        : base("Out of grain")
    {
        this.tank = tank;
        this.grain = grain;
        Size = new(64, 72);
        Add([new Image(Art.Get("tanks/bubble")) { Anchor = Anchor.Fill }, ingredient, exclamation]);
        // The remainder keeps the slot within the bill even if the bill has become shorter since
        // the slot was set.
        Clicked += () => grain.OpenPanel(tank.tankGrainBill[slot % tank.tankGrainBill.Length].Silo);
    }

    /// <summary>Starts over from the first missing ingredient of the tank's bill.</summary>
    public void UpdateGrainSprites()
    {
        // One before the start, because SetNextGrainActive steps forward before it looks, and so
        // begins at slot 0.
        slot = -1;
        // Clears the old picture, which would otherwise stay if the search finds nothing missing.
        SetAllInactiveGrainsOff();
        SetNextGrainActive();
    }

    protected override void OnEnabled() => StartInactiveAlertRoutine();

    private void StartInactiveAlertRoutine()
    {
        UpdateGrainSprites();
        StartRoutine(Blink());
    }

    private void SetAllInactiveGrainsOff() => ingredient.Sprite = null;

    private IEnumerable<Wait> Blink()
    {
        while (true)
        {
            exclamation.FadeTo(0, FadeSeconds);
            yield return Wait.Seconds(HalfPassSeconds);
            // Changes the picture while the exclamation mark is faded out.
            SetNextGrainActive();
            exclamation.FadeTo(1, FadeSeconds, Ease.InOutQuad);
            yield return Wait.Seconds(HalfPassSeconds);
        }
    }

    private void SetNextGrainActive()
    {
        var bill = tank.tankGrainBill;
        // Tries each slot once, from the one after the current and round past the end: with three
        // slots, the current one 1 and only grain 0 missing, it tries 2 and then 0. A sole missing
        // grain is found again on the last try, and with none missing the picture is left alone.
        for (var tries = 0; tries < bill.Length; tries++)
        {
            slot = (slot + 1) % bill.Length;
            if (!grain.noGrain[tank.id][slot])
                continue;

            ingredient.Sprite = GrainList.All[bill[slot].Silo].Sprite;
            return;
        }
    }
}
