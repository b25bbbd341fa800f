/*
 * Holds the state of one talent and turns it into the node's looks. The manager calls UpdateUI on
 * every node when it refreshes its alert; that reads the costs afresh, stores the flags and
 * redraws. SetColorToPurchased ends this path, as UpdateUI returns at once after it. It changes
 * only the node and does not record ownership in the saved data.
 */
namespace Kilnmere.Game.Progression;

/// <summary>One node of the talent tree: locked, on its way, affordable or owned.</summary>
public sealed partial class TalentUnit : Control
{
    private const float LockedAlpha = 0.5f;
    private const float GreenSeconds = 3.5f;

    public readonly Talents talent;
    public readonly bool disabled;
    public readonly int cost0;
    public readonly BeerList.BeerStyles style0;
    public readonly BeerList.BeerStyles style1;

    private readonly TalentTreeManager manager;

    /// <summary>Its prerequisite is met, or it is owned.</summary>
    public bool unlocked { get; private set; }

    public bool purchasable { get; private set; }
    public bool purchased { get; private set; }
    public float fillProgress { get; private set; }

    public TalentRequirement Inspiration => new(manager.controller.data.currentInspiration, cost0);
    /// <summary>
    /// Entry 1 of the cost goes with style0 and entry 2 with style1. Cans are thresholds: a
    /// purchase spends only the inspiration, cost0.
    /// </summary>
    public TalentRequirement FirstStyle => Cans(style0, TalentList.cost[talent][1]);
    public TalentRequirement SecondStyle => Cans(style1, TalentList.cost[talent][2]);

    public bool CheckResourceRequirements() => Inspiration.IsMet && FirstStyle.IsMet && SecondStyle.IsMet;

    public void UpdateUI()
    {
        if (purchased)
            return;

        // Tank variations hand out talents without a purchase.
        if (manager.controller.data.Owns(talent))
        {
            SetColorToPurchased(sparkle: false);
            return;
        }

        // Once reached, a node stays unlocked without asking again.
        if (!unlocked && !manager.GetSkillRequirement(talent))
            return;

        var (inspiration, first, second) = (Inspiration, FirstStyle, SecondStyle);
        unlocked = true;
        purchasable = inspiration.IsMet && first.IsMet && second.IsMet;
        // With 2 of 2 inspiration, 50 of 100 cans and no second threshold, this is (1 + 0.5) / 2 =
        // 0.75.
        fillProgress = TalentRequirement.MeanProgress(inspiration, first, second);
        DrawState();
    }

    public void SetColorToPurchased(bool sparkle)
    {
        (unlocked, purchased, purchasable, fillProgress) = (true, true, false, 1);
        DrawState();

        var green = ColorDictionary.GetColor("highlighter green");
        // A node that is not Active takes the green at once, instead of over GreenSeconds.
        if (!Active)
        {
            availableRing.Color = green;
            return;
        }

        availableRing.ColorTo(green, GreenSeconds);
        if (sparkle)
            Sparkle();
    }

    /// <summary>
    /// A threshold of 200 with a factor of 0.9 needs 180 cans. Without a threshold the result is 0
    /// of 0, which counts as met, drops out of the mean and hides its row.
    /// </summary>
    private TalentRequirement Cans(BeerList.BeerStyles style, double threshold) =>
        threshold > 0 ? new(TheGrid.beer.GetBrewCount(style), threshold * manager.prestigeTalentCostDiscount) : default;

    private void DrawState()
    {
        face.Alpha = unlocked ? 1 : LockedAlpha;
        progressRing.Fill = fillProgress;
        availableRing.Shown = purchasable || purchased;
        canBuyGlow.Shown = purchasable;
        ownedMark.Shown = purchased;
        caption.SetLit(unlocked);
    }
}
