namespace Kilnmere.Game.Progression;

/// <summary>A building of the evil path, which has nothing to offer.</summary>
public sealed class EvilPanel : Panel
{
    public EvilPanel(Controller controller)
        : base(controller, "Dark Works") => Body = new Label("The doors are barred.") { Align = Align.Center };

    public BeerTempleManager.evilType evilType { get; private set; }

    public void ReceiveOpen(BeerTempleManager.evilType type)
    {
        evilType = type;
        Show();
    }
}
