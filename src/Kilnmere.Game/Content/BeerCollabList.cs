namespace Kilnmere.Game.Content;

/// <summary>Finds the version of a beer behind every name, description and can in the game.</summary>
public sealed class BeerCollabList
{
    /// <summary>Numbers every version of every beer; see <see cref="GetCollab"/>. Only a few have names.</summary>
    public enum Collabs
    {
        Unassigned = 0,
        RacoonOnMeth = 2,
        YingandYang = 3,
        Matrix = 4,
        BlackHole = 6,
    }

    public static Collabs GetCollab(int mainBeerID, int collabID) =>
        (Collabs)(1 + BeerCollabManager.VersionCount * mainBeerID + collabID);

    public static (int MainBeerID, int CollabID) GetCollabIDs(Collabs collab) =>
        Math.DivRem((int)collab - 1, BeerCollabManager.VersionCount);

    /// <summary>The slot of a beer's version, which counts in the order the player unlocked them.</summary>
    public int GetCollabIndex(int beerID, int collabID)
    {
        var data = Controller.instance.data;
        var version = collabID == Beer.ChosenVersion ? data.currentCollabID[beerID] : collabID;
        return version < 1 ? 0 : data.CollabUnlockArray[beerID, version - 1];
    }

    /// <summary>A saved slot that no longer exists falls back to the house beer.</summary>
    public BeerVersion GetVersion(int beerID, int collabID = Beer.ChosenVersion)
    {
        var group = BeerCollabData.collabGroups[beerID];
        var slot = GetCollabIndex(beerID, collabID);
        return slot > 0 && slot < group.Count ? group[slot] : group[0];
    }

    public string GetCollabBreweryName(int beerID, int unitID) => GetVersion(beerID, unitID).Brewery.Name;

    public string GetCollabBreweryLocation(int beerID, int unitID) => GetVersion(beerID, unitID).Brewery.Location;

    public string GetCollabBreweryFoundedDate(int beerID, int unitID) => GetVersion(beerID, unitID).Brewery.YearFounded;

    public string GetCollabBreweryDescription(int beerID, int unitID) => GetVersion(beerID, unitID).Brewery.Description;
}
