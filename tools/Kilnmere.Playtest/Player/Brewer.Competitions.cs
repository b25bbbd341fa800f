/*
 * Plays one visit to the competitions by clicking through their panel, unless the talent is
 * missing or a competition is still running.
 */
namespace Kilnmere.Testing;

public sealed partial class Brewer
{
    /// <summary>Collects the last competition's medals, and enters the next if there is beer enough for the fee.</summary>
    private void Compete()
    {
        var competitions = Controller.competitions;
        var (panel, slot) = (competitions.panel, competitions.GetSlot(isShop: false));
        if (!Data.Owns(Talents.Competitions) || slot.InProgress)
            return;

        Open(panel, game.Find("Side icons/Competitions"));
        if (slot.RewardAvailable)
        {
            Press(panel, "Results");
            var claim = Playtest.FindIn(panel, "Claim");
            game.WaitUntil(() => game.CanClick(claim));
            game.Click(claim);
        }

        Press(panel.unit[0], "Enter a Competition");
        // The first two offers are tried in order, and the first that can be entered is taken. If
        // neither can, the panel is just closed.
        if (
            Array.Find(panel.selectionPanel.unit[..2], offer => game.CanClick(Playtest.FindIn(offer, "Enter"))) is
            { } open
        )
            Press(open, "Enter");
        game.Click(panel.CloseButton);
    }
}
