using static Kilnmere.Game.Content.PrestigeList;

namespace Kilnmere.Testing;

// Selling the brewery, and spending what it fetched.
public sealed partial class Brewer
{
    /// <summary>The upgrades after this one serve features that the player does without.</summary>
    private const Prestige LastUsefulUpgrade = Prestige.TankOutput;

    private const double UnlockWorth = 6;
    private const double UsualWorth = 0.5;

    /// <summary>How much a level is worth to the player, where that is more than usual.</summary>
    private static readonly Dictionary<Prestige, double> worth = new()
    {
        [Prestige.Taproom] = 1.5,
        [Prestige.Fermentation] = 3,
        [Prestige.FillSpeed] = 1.5,
        [Prestige.BottleSpeed] = 2,
        [Prestige.Laboratory] = 2,
        [Prestige.Research] = 3,
        [Prestige.TankSize] = 2,
        [Prestige.Breakroom] = 3,
        [Prestige.Lobbying] = 8,
        [Prestige.TankOutput] = 3,
    };

    private PrestigeManager Headquarters => Controller.prestigeManager;

    /// <summary>The first run is sold on the first morning that it can be, a later one once it has stopped getting further.</summary>
    private bool IsTimeToSell =>
        Navigation.prestigeButton.Interactable
        && Headquarters.CheckSellAvailable()
        && game.Clock.GetLocalNow().Hour < 12
        && !Data.Owns(Talents.RebuildFinalBuilding)
        && Now - lastAdvance >= Patience;

    private TimeSpan Patience =>
        Data.totalBreweriesSold == 0 ? TimeSpan.Zero
        : Data.isGoodPathSelected ? 7.Days()
        : 15.Hours();

    private void SellBrewery()
    {
        var (panel, sold, yeast) = (Headquarters.sellPanel, Controller, Data.totalAlphaYeast);
        var sale = Record("");
        Open(Headquarters.panel, Navigation.prestigeButton);
        Press(Headquarters.panel, "Sell Brewery");
        Press(panel, "Sell");
        Press(panel, "Yes, Sell");
        Linger(1.Seconds());
        Press(panel, "Claim");
        game.WaitUntil(() => Controller != sold && (Controller.IsLoaded || Time.Scale == 0));
        if (!Controller.IsLoaded)
            game.KeepLastTank();

        runBegan = lastAdvance = Now;
        Reached?.Invoke(sale with { Name = $"sold for {Data.totalAlphaYeast - yeast}" });
    }

    /// <summary>Buys whatever is cheapest for its worth, until that has to be saved up for.</summary>
    private void EquipHeadquarters()
    {
        var list = TheGrid.prestige;
        while (Offers().MinBy(offer => offer.Price / offer.Worth) is var best && best.Price <= Data.currentAlphaYeast)
        {
            Open(Headquarters.panel, Navigation.prestigeButton);
            Press(Headquarters.panel.units[(int)best.Id], list.IsUnlocked(best.Id) ? "Upgrade" : "Unlock");
        }

        IEnumerable<(Prestige Id, double Price, double Worth)> Offers()
        {
            foreach (var id in All.TakeWhile(id => id <= LastUsefulUpgrade))
            {
                if (!list.IsUnlocked(id))
                {
                    yield return (id, Headquarters.CalculateUnlockCost(id), UnlockWorth);
                    yield break;
                }

                var level = list.GetLevel(id);
                var price =
                    level < list.GetMaxLevel(id)
                        ? Headquarters.CalculateUpgradeCost(id, level)
                        : double.PositiveInfinity;
                yield return (id, price, worth.GetValueOrDefault(id, UsualWorth));
            }
        }
    }
}
