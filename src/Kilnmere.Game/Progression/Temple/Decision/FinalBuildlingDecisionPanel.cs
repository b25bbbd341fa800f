namespace Kilnmere.Game.Progression;

/// <summary>A visit to the rival, who has something to say each time, and the two paths that lead on from it.</summary>
public sealed class FinalBuildlingDecisionPanel : Panel
{
    private const float StudyHeight = 120;

    public readonly FinalBuildingDecisionUnit[] unit;

    /// <summary>The rival goes without his hood for the rest of this scene.</summary>
    public bool hasZozadeBeenRevealed;

    private readonly BeerTempleManager manager;

    public FinalBuildlingDecisionPanel(BeerTempleManager manager)
        : base(manager.controller, "Blueprints")
    {
        this.manager = manager;
        unit =
        [
            new(manager, BeerTempleManager.GoodPath, () => OnButton_SelectPath(isGood: true)),
            new(manager, BeerTempleManager.EvilPath, () => OnButton_SelectPath(isGood: false)),
        ];
        var unlockText = new Label(
            "Zozade holds the plans for the town. Outbrew him within the first day of a run, and they are yours."
        )
        {
            Align = Align.Center,
        };

        // In a narrow window his speech bubble lies over the study, and hides nothing that must be read.
        var study = new Node
        {
            Height = StudyHeight,
            Clip = true,
            ClipRadius = Theme.CardRadius,
            Items = [TempleArt.Backdrop("temple/study")],
        };
        Body = new Column { Spacing = 8, Items = [study, unlockText, .. unit] };
    }

    /// <summary>Has the rival tell the next line of his story, if one is left.</summary>
    public bool IsZozadeStoryProgressAvailable()
    {
        var told = data.zozadeRozRavedeBlueprintStoryProgress;
        var line = Array.IndexOf(told, false, 0, unit.Length);
        if (line < 0)
            return false;

        // He may still be busy with another line; this one then waits for the next visit.
        told[line] = controller.dialogueManager.ZozadeBlueprintExclamation(
            false,
            false,
            false,
            false,
            isCustomStory: true,
            line
        );
        return true;
    }

    public void OnButton_SelectPath(bool isGood)
    {
        manager.ReceivePathSelection(isGood);
        controller.ReceiveBlueprints();
        Hide();
        if (!isGood)
            return;
        controller.screenParticleEffects.PlayConfetti();
        controller.navigation.EnableBottomTextAlert("The town can now be rebuilt. See your experiments!");
    }

    protected override void OnEnabled()
    {
        var hasBlueprint = data.isGoodPathSelected;
        var hasEnoughBeers = !hasBlueprint && manager.IsBothGoodPathHurdlesHit();
        var isBeaten = hasBlueprint || hasEnoughBeers;
        hasZozadeBeenRevealed |= isBeaten;
        if (isBeaten && IsZozadeStoryProgressAvailable())
            return;

        var inTime = manager.IsGoodPathTimeHurdleHit();
        controller.dialogueManager.ZozadeBlueprintExclamation(
            hasBlueprint,
            hasEnoughBeers,
            hasTimeLeft: !isBeaten && inTime,
            isOutOfTime: !isBeaten && !inTime,
            isCustomStory: false,
            customStoryID: 0
        );
    }
}
