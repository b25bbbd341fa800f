/*
 * Places the manor on the map with two ways into the same decision panel: the door, and a
 * blueprint button inside a node that starts hidden. That node also carries the Refresher through
 * which the manager's update is called at an interval of RefreshSeconds.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The manor where the rival keeps his blueprints. Unlike his headquarters, it always stands.</summary>
public sealed class RivalHome : MapObject
{
    private const float RefreshSeconds = 5;

    public readonly Node finalBuildingDecisionObject;
    /// <summary>
    /// Kept in a field as well as among the node's items, so the rays can be changed apart from the
    /// button.
    /// </summary>
    public readonly Node finalBuildingGoodDecisionRays = TempleArt.Rays(210);

    public RivalHome(BeerTempleManager manager)
        : base("Rival home", MapPlan.RivalHome)
    {
        Add(MapArt.Button("Door", "temple/rival-home", manager.OnButton_OpenDecisionPanel));
        finalBuildingDecisionObject = Add(
            new Node
            {
                Size = Vector2.Zero,
                Position = new(30, 290),
                Shown = false,
                Items =
                [
                    finalBuildingGoodDecisionRays,
                    new ImageButton("Blueprints", Art.Get("talents/blueprint"), manager.OnButton_OpenDecisionPanel)
                    {
                        Size = new(84),
                    },
                    new NewFloatingObjectUpAndDown(),
                    new Refresher(manager.UpdateFinalBuildingDecisionObject, RefreshSeconds),
                ],
            }
        );
    }
}
