namespace Kilnmere.Game.Content;

/// <summary>The numbering of everything that is shown to the player only once.</summary>
public sealed class TutorialList
{
    /// <summary>Indexes <see cref="PermData.tutorialCompleted"/>. Analytics events carry these names.</summary>
    public enum T
    {
        Opening,
        Inspiration,
        Business,
        Yeast,
        MopTutorial,
        UpgradeTankTutorial,
        AdTutorial,
        PrestigeTutorial0,
        ResearchTutorial,
        WholesaleTutorial,
        GuideTutorial,
        CompetitionTutorial,
        GuildTutorial,
        MedalTutorial,
        HopTutorial,
        ZeroDemandTutorial,
        NoGrainTutorial,
        JudgeBribes,
        ReviewPrompt0,
        ReviewPrompt1,
        ReviewPrompt2,
        BarleyGrainTutorial,
        PrestigeTutorial1,
        TankVariationTutorial,
        ChangeTapTutorial,
        CompetitionNotificationTutorial,
        PassiveTankTutorial,
        FeedbackRequest,
        DisableBeersTutorial,
        MonkConversionTutorial,
    }
}
