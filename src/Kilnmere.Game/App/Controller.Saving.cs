namespace Kilnmere.Game.App;

// When the state reaches the disk, and how one run gives way to another.
public sealed partial class Controller
{
    private int saveHolds;

    /// <summary>Saves, and tells whether the run reached its file.</summary>
    /// <param name="saveSource">Who asked, for the report of a failure.</param>
    /// <param name="overrideSaveCheck">Save although the opening tutorial is not over.</param>
    public bool SaveData(string saveSource = "default", bool overrideSaveCheck = false)
    {
        var opened = data.IsDone(TutorialList.T.Opening);
        if (saveHolds > 0 || !(opened || overrideSaveCheck))
            return false;

        data.gameCloseTime = Clock.UtcNow;
        var saved = SaveSystem.SaveData(data, saveSource);

        // Time away counts from the stamp, so it must not run ahead of the run that the next launch will find. It
        // may fall behind, should the game stop before it is written: the time then counts from the run's own close.
        if (!saved)
            navigation.ShowSaveAlert("The game could not be saved. Is the disk full?");
        else
        {
            navigation.ClearSaveAlert();
            if (opened)
                StampLogin();
            // A slot set aside is told by its own card.
            if (!loading && SaveSystem.TakeSetAside().Where(IsRunOrKept).ToArray() is { Length: > 0 } setAside)
                playerSaveManager.damagedSaveNotice.TellInPlay(setAside);
        }

        playerSaveManager.CheckForAutoSaves();
        CurrentDataToPermData();
        SaveSystem.SavePermData(permData);
        backend.backendLeaderboardManager.UpdateLeaderboardData();
        Prefs.Save();
        return saved;
    }

    private static bool IsRunOrKept(SaveSystem.SetAsideFile file) =>
        file.Original == SaveSystem.GamePath
        || file.Original == SaveSystem.CopyPath
        || file.Original == SaveSystem.permDataPath;

    /// <summary>Makes a change that must reach the disk whole or not at all: saves asked for meanwhile are dropped.</summary>
    public void WithoutSaving(Action change)
    {
        saveHolds++;
        try
        {
            change();
        }
        finally
        {
            saveHolds--;
        }
    }

    public void CurrentDataToPermData() => permData = Records.KeptPartOf(data);

    public void PermDataToCurrentData() => data = Records.NewRunFrom(permData);

    /// <summary>Sells the brewery and starts a new run. If that cannot be written, the run stays as it was.</summary>
    /// <param name="prestigeReward">The reward, for the record.</param>
    /// <param name="doubled">Whether it was doubled, for the record.</param>
    /// <param name="settle">Pays the reward and its costs; undone if the sale fails.</param>
    public bool SellBrewery(double prestigeReward, bool doubled, Action? settle = null)
    {
        var unsold = Records.Clone(data);
        WithoutSaving(() => settle?.Invoke());
        breweryStats.AddSale(data.totalGameCans);
        data.totalBreweriesSold = Math.Max(data.totalBreweriesSold + 1, data.breweriesSoldList.Count);

        if (!Commit(Records.NewRunFrom(data), unsold))
        {
            data = unsold;
            UpdateResourceUI();
            return false;
        }

        progressDataManager.SellBrewery(prestigeReward, doubled, unsold.totalBreweriesSold);
        ddol.resetActive = true;
        LeaveScene();
        return true;
    }

    /// <summary>Starts a new run from what a sale would keep, without counting a sale.</summary>
    public bool ResetGame()
    {
        if (!Commit(Records.NewRunFrom(data), data))
            return false;
        ddol.resetActive = true;
        LeaveScene();
        return true;
    }

    /// <summary>Builds the scene again around a record, by default the live one.</summary>
    /// <param name="replacesGame">The record is another game, from a slot or new, and not this one at another moment.</param>
    /// <param name="closedFor">How long ago the record is to have been saved, so that the reload credits that time.</param>
    public bool ReloadGame(Data? record = null, bool replacesGame = false, TimeSpan closedFor = default)
    {
        if (!Commit(record ?? data, data, closedFor))
            return false;
        ddol.reloadActive = true;
        ddol.gameReplaced = replacesGame;
        LeaveScene();
        return true;
    }

    /// <summary>Puts another run on the disk in place of the present one, or tells the player that it could not.</summary>
    /// <remarks>The run file goes last, and its rename decides: a crash finds one run or the other, never a mixture.</remarks>
    private bool Commit(Data next, Data present, TimeSpan closedFor = default)
    {
        next.gameCloseTime = Clock.UtcNow - closedFor;
        if (SaveSystem.SavePermData(next) && SaveSystem.SaveData(next, "default"))
        {
            navigation.ClearSaveAlert();
            if (next.IsDone(TutorialList.T.Opening))
                StampLogin(closedFor);
            return true;
        }

        SaveSystem.SavePermData(present);
        ShowSaveFailure();
        return false;
    }

    private static void StampLogin(TimeSpan closedFor = default)
    {
        OfflineManager.SetLastLoginTime(Clock.Now - closedFor);
        SaveSystem.SaveTutorialCompleted();
    }

    public void ShowSaveFailure() => navigation.ShowSaveAlert("The game could not be saved, so nothing was changed.");

    private void LeaveScene()
    {
        // The files belong to the next scene now; nothing this one does on its way out may overwrite them.
        saveHolds++;
        eventListener.UpdateSceneEvents();
        EventListener.Clear();
        World.Current.ReloadScene();
    }
}
