/*
 * Shows one town building on the map in one of two states built from the same nodes. While locked,
 * the picture is a faint black shape with a building site and a signpost; once unlocked, it has
 * its colours and ornaments. The constructor leaves the object hidden, and UpdateToShown or
 * UpdateToUnlocked reveals it through SetLocked, which keeps the lock flag and the visible nodes
 * in step. Clicks on the picture are routed by that flag.
 */
namespace Kilnmere.Game.Progression;

/// <summary>A building of the rebuilt town on the map: first a silhouette that leads to its talent, then the real thing.</summary>
public sealed class FinalBuildingUnit : MapObject
{
    private const float SilhouetteAlpha = 0.25f;
    private const float RiseSeconds = 1;

    public readonly BeerTempleManager.goodType goodType;

    private readonly BeerTempleManager manager;
    private readonly ImageButton buildingImage;
    private readonly Node back = new() { Size = Vector2.Zero };
    /// <summary>
    /// Ignores the pointer so that ornaments lying over the picture do not take the clicks meant
    /// for its button.
    /// </summary>
    private readonly Node front = new() { Size = Vector2.Zero, IgnoresPointer = true };
    private readonly Node group;
    private readonly Image buildingSite = MapArt.Picture("temple/building-site");
    private readonly Image signpost;

    public FinalBuildingUnit(BeerTempleManager manager, BeerTempleManager.goodType goodType, Vector2 site)
        : base(TownBuilding.GetHeader(goodType), site)
    {
        (this.manager, this.goodType) = (manager, goodType);
        Shown = false;
        Reach = 32;
        buildingImage = MapArt.Button("Building", TownBuilding.All[(int)goodType].Art, OnButton_OpenFinalBuildingPanel);
        Add(buildingSite);
        group = Add(new Node { Size = Vector2.Zero, Items = [back, buildingImage, front] });
        signpost = Add(
            new Image(Art.Get("talents/blueprint"), 84) { Y = 70, Items = [new NewFloatingObjectUpAndDown()] }
        );
    }

    public bool isGood { get; init; } = true;
    public BeerTempleManager.evilType evilType { get; init; }
    public bool isLocked { get; private set; } = true;

    public Talents Talent => TownBuilding.All[(int)goodType].Talent;

    /// <summary>Adds ornaments that are seen only once the building stands.</summary>
    public void Adorn(Node behind, Node[] inFront)
    {
        back.Add(behind);
        front.Add(inFront);
    }

    public void UpdateToShown()
    {
        SetLocked(true);
        group.Alpha = SilhouetteAlpha;
    }

    public void UpdateToUnlocked()
    {
        SetLocked(false);
        // Fades from the alpha the group has now: 0.25 after UpdateToShown, so the building rises
        // from a quarter to full opacity.
        group.FadeTo(1, RiseSeconds);
    }

    /// <summary>Nothing can be built without the blueprints, so until they are won a silhouette leads to the rival.</summary>
    public void OnButton_OpenFinalBuildingPanel()
    {
        // The lock is tested first, so an unlocked building opens its own panel whatever
        // IsPathChosen says.
        if (!isLocked)
            manager.OpenPanel(isGood, goodType, evilType);
        else if (manager.IsPathChosen)
            manager.controller.talentTreeManager.panel.OpenPanel(Talent);
        else
            manager.OnButton_OpenDecisionPanel();
    }

    private void SetLocked(bool locked)
    {
        isLocked = buildingSite.Shown = signpost.Shown = locked;
        back.Shown = front.Shown = !locked;
        // The colour tints the art: black flattens it to a silhouette, white leaves it as drawn.
        buildingImage.Image.Color = locked ? Color.Black : Color.White;
        Show();
    }
}
