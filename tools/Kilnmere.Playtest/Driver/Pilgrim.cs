namespace Kilnmere.Testing;

/// <summary>Takes a player through the end game, with the cans and the cash that would take weeks to earn.</summary>
public sealed class Pilgrim(Playtest game)
{
    /// <summary>A save in which the town and the temple stand, with any further changes.</summary>
    public static Playtest AtTheTemple(Action<Data>? prepare = null, PlaytestOptions? options = null) =>
        Veteran.Start(
            data =>
            {
                foreach (var building in TownBuilding.All)
                    data.unlockedTalents[(int)building.Talent] = data.talentUnlockProgression[(int)building.Talent] =
                        true;
                data.monkScrollbarValue = 0.5f;
                prepare?.Invoke(data);
            },
            options
        );

    /// <summary>Buys the permits that are left, the last of which brings the rival's headquarters down.</summary>
    public void ToppleRival()
    {
        var tree = game.Controller.talentTreeManager;
        foreach (var permit in TalentList.Permits.Where(permit => !game.Data.Owns(permit)))
        {
            game.Controller.navigation.CloseAllPanels();
            game.Click("Navigation/Experiments");
            tree.screen.board.Reveal(tree.GetUnit(permit));
            game.Click($"Tree/{tree.GetUnit(permit).Name}");
            game.Click("Experiment panel/Unlock");
            game.Wait(30.Seconds());
        }
    }

    public void VisitRival()
    {
        game.LookAt(MapPlan.RivalHome + new Vector2(0, 5));
        game.Click("Map/Rival home/Door");
    }

    /// <summary>Turns to a building and clicks it, or its silhouette.</summary>
    public void Visit(string building)
    {
        var unit = game.Controller.beerTempleManager.goodFinalBuildingUnits.Single(unit => unit.Name == building);
        game.LookAt(unit.Position + new Vector2(0, 6));
        game.Click($"Map/{building}/Building");
    }

    /// <summary>Buys a building's talent through its silhouette.</summary>
    public void Rebuild(string building)
    {
        Visit(building);
        game.Click("Experiment panel/Unlock");
        game.Controller.navigation.CloseAllPanels();
    }
}
