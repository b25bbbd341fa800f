namespace Kilnmere.Game.UI;

public sealed partial class ScreenParticleEffects(Controller controller) : Manager(controller) { }
