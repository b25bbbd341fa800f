/*
 * Writes bought levels, unlocks and choices into the live record, then in many cases raises an
 * event so that listeners can react. The event always follows the write, so a listener that reads
 * the record finds the new value. No method here takes a payment or checks a price; that is left
 * to the caller. Ids index the record's arrays directly: some methods ignore a negative id, and
 * one past the end of its array throws. Only the tank unlock asks for a save itself.
 */
namespace Kilnmere.Game.App;

// The ledger of levels, unlocks and selections.
public sealed partial class Controller
{
    private const int BusinessTypes = 4;

    // The sign on the map counts up as the level is bought, so it never shows a level the tank has left behind.
    public void ReceiveTankUpgrade(int tankID, int upgradeMultiplier = 1)
    {
        // The argument is evaluated first, so the level is already raised when the event goes out.
        // Listeners get the number of levels really added, which can be one less than
        // upgradeMultiplier.
        eventListener.UpdateTankUpgrades(AddLevels(ref data.tankSizeLevel[tankID], upgradeMultiplier));
        brewingManager.fermentationTank[tankID].RunSignLevelCR();
    }

    public void ReceiveSiloUpgrade(int id, int upgradeMultiplier = 1)
    {
        // Zero is a valid silo; only negative ids are logged and dropped.
        if (id < 0)
            Log.Debug("Silo ID must be more than 0.");
        else
        {
            eventListener.UpdateSiloUpgrades(AddLevels(ref data.grainSiloLevel[id], upgradeMultiplier));
            brewingManager.grainManager.unit[id].RunSignLevelCR();
        }
    }

    public void ReceiveBusinessUpgrade(int typeID, int tierID)
    {
        if (typeID is < 0 or >= BusinessTypes)
        {
            Log.Debug("Biz ID must be between 0 and 3.");
            return;
        }
        if (!Calculations.IsIndexInRange(data.marketingLevel, tierID))
        {
            Log.Debug("Upgrade ID must be between 0 and 4.");
            return;
        }

        // The outer array holds references to the record's own arrays, so the increment below
        // lands in the record. Type 3 passes the check above but has no array here: it changes no
        // level and still raises the event.
        int[][] levels = [data.marketingLevel, data.merchLevel, data.salesLevel];
        if (typeID < levels.Length)
            levels[typeID][tierID]++;
        eventListener.UpdateBusinessUpgrades();
    }

    public void ReceiveResearchUpgrade(int id)
    {
        data.researchUnitLevels[id]++;
        eventListener.UpdateResearchEvents();
    }

    public void ReceivePrestigeUpgrade(int id)
    {
        data.newPrestigeLevel[id]++;
        eventListener.UpdatePrestigeEvent();
    }

    public void UpdateTotalPrestigeUpgrades(int total) => data.totalPrestigeUpgrades = total;

    public void ReceiveGuildUpgrade(int id)
    {
        // A negative id is ignored without a log line, and no event follows a guild upgrade.
        if (id >= 0)
            data.guildStyleUpgradeLevel[id]++;
    }

    public void ReceiveGuildUpgrade_General(int id)
    {
        if (id >= 0)
            data.guildStyleUpgradeLevel_General[id]++;
    }

    public void ReceiveTankVariationUpgrade(int id) => data.tankVariationLevels[id]++;

    /// <param name="id">0 the cash balloon, 1 the hop-credit balloon, 2 the yeast balloon.</param>
    /// <param name="upgradeID">0 its spawn rate, 1 its daily maximum.</param>
    public void ReceiveBalloonUpgrade(int id, int upgradeID) =>
        _ = (id, upgradeID) switch
        {
            (0, 0) => data.cashBallonsSpawnRateLevel++,
            (0, 1) => data.cashBallonsMaxSpawnLevel++,
            (1, 0) => data.guildResourceSpawnRateLevel++,
            (1, 1) => data.brewersTokensMaxSpawnLevel++,
            (2, 0) => data.yeastBallonsSpawnRateLevel++,
            (2, 1) => data.yeastBallonsMaxSpawnLevel++,
            _ => 0,
        };

    public void ReceiveTalentUnlock(int id)
    {
        if (id < 0)
            return;
        // The flags can be set twice to no effect, but the count grows with each call, so call
        // this once per unlock.
        data.unlockedTalents[id] = true;
        data.unlockedTalentsCount[id]++;
        data.talentUnlockProgression[id] = true;
        eventListener.UpdateTalentUnlocks(id, initial: true);
    }

    /// <param name="id">The room.</param>
    /// <param name="initial">The room has just been earned, rather than applied again after a load.</param>
    public void ReceiveExpansionUnlock(int id, bool initial = false)
    {
        if (id < 0)
            return;
        data.expansionProgression[id] = true;
        data.unlockedExpansions[id] = true;
        // The flags above can be applied again after a load, but the aggregate is a count and
        // would grow with every load if it were not held to the first time.
        if (initial)
        {
            progressDataManager.ReceiveExpansionUnlock(id);
            data.aggregateExpansionProgression[id]++;
        }
        eventListener.UpdateExpansions();
    }

    public void ReceiveTankUnlock(int id)
    {
        data.gameTanksUnlocked++;
        data.totalLifeTanksUnlocked++;
        data.unlockedTanks[id] = true;
        data.tankProgression[id] = true;
        // Saved after all four fields are set, so the file holds the whole unlock, and before the
        // event, so whatever listeners change waits for a later save. The result is ignored:
        // during a save hold or the opening tutorial nothing is written, and the unlock stays in
        // memory.
        SaveData("Tank Unlock");
        eventListener.UnlockTank();
    }

    public void ReceiveBeerUnlock(int id)
    {
        data.unlockedBeers[id] = true;
        eventListener.UpdateBeerUnlocks();
    }

    public void ReceiveSiloUnlock(int id)
    {
        data.unlockedGrainSilos[id] = true;
        // Both counters rise on every call, even for a silo that is already unlocked.
        data.gameSilosUnlocked++;
        data.totalSilosUnlocked++;
        eventListener.UpdateSilos();
    }

    public void ReceiveTaproomUnlock(int id)
    {
        if (id < 0)
            return;
        data.unlockedTaps[id] = true;
        eventListener.UpdateTaprooms();
    }

    public void ReceiveTapChange(int selectedTapID, int id)
    {
        data.tapBeerID[selectedTapID] = id;
        eventListener.ChangeTap();
    }

    public void ReceiveResearchUnitUnlock(int id)
    {
        data.unlockedResearchUnits[id] = true;
        eventListener.UpdateResearchEvents();
    }

    public void ReceivePrestigeUnlock(int id)
    {
        data.newPrestigeUnlocks[id] = true;
        eventListener.UpdatePrestigeEvent();
    }

    public void ReceiveTankVariationUnlock(int id) => data.tankVariationsUnlocked[id] = true;

    public void ReceiveTankVariationSelection(int id)
    {
        // The choice is stored before the brewing manager is told, and the event waits until the
        // starting level and time are recorded too. The level is a snapshot, so later upgrades of
        // this variation do not move it.
        data.currentTankVariation = id;
        data.tankVariationSelectedThisGame = true;
        brewingManager.ReceiveTankVariation();
        data.tankVariationLevelAtStart = data.tankVariationLevels[id];
        data.tankVariationSelectedTime = masterClock.currentUniversalTime;
        eventListener.ReceiveTankVariationSelection();
    }

    public void ReceiveYeastSelection(int yeastID, int rarityID, int selectedTankID)
    {
        // The tank takes the yeast and opens its panel before the record is written, so during
        // those calls the record still holds the previous choice.
        var tank = brewingManager.fermentationTank[selectedTankID];
        tank.ReceiveYeastSelection(yeastID, rarityID);
        tank.OpenPanel();
        data.yeastID[selectedTankID] = yeastID;
        data.rarityID[selectedTankID] = rarityID;
    }

    public void ReceiveCollabSelection(int beerID, int collabID) => data.currentCollabID[beerID] = collabID;

    public void ReceiveCollabUnlock(int beerID, int collabID)
    {
        // The beer's count doubles as its next free column: with 2 unlocked, the id goes into
        // column 2 and the count becomes 3. Raising the count first would leave a gap. Ids are not
        // compared, so a repeated one takes another column, and a full row throws.
        data.CollabUnlockArray[beerID, data.collabsUnlocked[beerID]] = collabID;
        data.collabsUnlocked[beerID]++;
        Log.Debug($"RECEIVE COLLAB TRIGGERED {collabID}");
    }

    /// <summary>Bulk purchases from level 1 land on the round levels 10, 50 and 100.</summary>
    private static int AddLevels(ref int level, int multiplier)
    {
        // From level 1, a multiplier of 10 adds 9 and reaches 10; from level 2 it adds 10 and
        // reaches 12. Other multipliers are added in full, so 1 takes level 1 to 2.
        var levels = level == 1 && multiplier is 10 or 50 or 100 ? multiplier - 1 : multiplier;
        level += levels;
        return levels;
    }
}
