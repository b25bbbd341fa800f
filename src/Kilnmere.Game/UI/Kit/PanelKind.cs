namespace Kilnmere.Game.UI;

/// <summary>Where a panel stands. The kinds are listed from the bottom layer to the top.</summary>
public enum PanelKind
{
    /// <summary>In the portrait column at the side.</summary>
    Side,

    /// <summary>The whole window between the resource bar and the navigation bar.</summary>
    FullScreen,

    /// <summary>Centred, as tall as its content, over a shade. A click on the shade closes it.</summary>
    Popup,

    /// <summary>A popup that has to be answered: it has no close button, and opening other panels leaves it.</summary>
    Modal,
}
