/*
 * Declares one sealed class with an empty body and no state.
 */
namespace Kilnmere.Game.Content;

public sealed class BeerList { }
