namespace Kilnmere.Game.App;

// The post-load chain: one manager at a time builds its state from the record, so that no frame does it all.
public sealed partial class Controller
{
    private const float PostLoadInterval = 0.01f;

    private Queue<Action> postLoadSteps = [];

    /// <summary>Whether the chain has run to its end.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Starts the chain, from its first step even if it was already running.</summary>
    public void PostDataLoadSetup()
    {
        IsLoaded = false;
        postLoadSteps = new(PostLoadSteps());
        CancelInvoke(DoNextPostLoad);
        Invoke(DoNextPostLoad, PostLoadInterval);
    }

    private void DoNextPostLoad()
    {
        var step = postLoadSteps.Dequeue();
        World.Guard(step);
        Log.Debug($"{step.Method.DeclaringType?.Name} post data load fired");

        IsLoaded = postLoadSteps.Count == 0;
        if (!IsLoaded)
            Invoke(DoNextPostLoad, PostLoadInterval);
    }

    // Every step may rely on all those before it.
    private Action[] PostLoadSteps() =>
        [
            settings.PostDataLoadSetup,
            eventListener.ReceivePostDataLoad,
            researchManager.PostDataLoadSetup,
            tutorialManager.PostDataLoadSetup,
            marketManager.PostDataLoadSetup,
            talentTreeManager.PostDataLoadSetup,
            brewingManager.PostDataLoadSetup,
            beerTempleManager.PostDataLoadSetup,
            beerManager.PostDataLoadSetup,
            competitions.PostDataLoadSetup,
            challengeManager.PostDataLoadSetup,
            dailyRewardManager.PostDataLoadSetup,
            taskManager.PostDataLoadSetup,
            spill.PostDataLoadSetup,
            navigation.PostDataLoadSetup,
            prestigeManager.PostDataLoadSetup,
            finalBeerPrestigeManager.PostDataLoadSetup,
            achievementsManager.PostDataLoadSetup,
            statsManager.PostDataLoadSetup,
            tankVariationManager.PostDataLoad,
            adsBonus.PostDataLoadSetup,
            playerSaveManager.PostDataLoadSetup,
            tankVariationManager.TriggerTankSelection,
            tileMapManager.PostDataLoadSetup,
            soundtrackManager.PostDataLoadSetup,
            audioManager.PostDataLoadSetup,
            liveOpsManager.PostDataLoadSetup,
            dailyTriviaManager.PostDataLoadSetup,
            backend.PostDataLoadSetup,
            leaderboard.PostDataLoadSetup,
            shop.PostDataLoadSetup,
            attributionManualObject.PostDataLoadSetup,
            balloonManager.PostDataLoadSetup,
            brewersGuild.PostDataLoadSetup,
            masterClock.PostDataLoadSetup,
        ];
}
