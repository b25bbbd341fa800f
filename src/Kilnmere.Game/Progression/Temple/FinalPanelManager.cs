namespace Kilnmere.Game.Progression;

/// <summary>Makes way for one of the end game's panels.</summary>
public sealed class FinalPanelManager(BeerTempleManager manager)
{
    /// <summary>They share the side column with the rest of the game's panels, so all of those close too.</summary>
    public void ReceiveOpen()
    {
        manager.controller.navigation.CloseAllPanels();
        TheGrid.audio.Play("open");
    }
}
