/*
 * Carries a single public flag, which starts out false.
 */
namespace Kilnmere.Game.Progression;

public sealed class FinalBuildlingDecisionPanel
{
    public bool hasZozadeBeenRevealed;
}
