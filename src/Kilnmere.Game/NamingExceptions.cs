using System.Diagnostics.CodeAnalysis;

// Names that the game's design gives in a case of its own, kept as it writes them so that code and design read alike.
// Enumerations named in lower case:
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Kilnmere.Game.Content.BoostList.boostType")]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Kilnmere.Game.Content.TaskList.startingTaskEnum"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Kilnmere.Game.Online.ProgressDataManager.yeastPurchaseType"
)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Kilnmere.Game.Production.Boosts.boostType")]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Kilnmere.Game.Progression.BeerTempleManager.evilType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Kilnmere.Game.Progression.BeerTempleManager.goodBuildlingMode"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Kilnmere.Game.Progression.BeerTempleManager.goodType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Kilnmere.Game.UI.ParticleEffectsManager.type"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Kilnmere.Game.UI.AudioManager.soundEffectEnum"
)]
// Methods named in lower case:
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "member",
    Target = "~M:Kilnmere.Game.Content.FactList.tipsAvailable~System.Boolean"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "member",
    Target = "~M:Kilnmere.Game.Production.YeastManager.randomizeYeast"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "member",
    Target = "~M:Kilnmere.Game.Progression.CameraPan.zoom(System.Single)"
)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kilnmere.Game.UI.ButtonGlow.startGlow")]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "member",
    Target = "~M:Kilnmere.Game.UI.DayLights.startLights(Kilnmere.Game.Core.MasterClock)~System.Collections.Generic.IEnumerable{Kilnmere.Engine.Wait}"
)]
// The field behind the daily templates' property, and the task id that a task row is handed, each with an underscore:
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "member",
    Target = "~F:Kilnmere.Game.Content.TaskList._dailyTasks"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "member",
    Target = "~M:Kilnmere.Game.Goals.TaskUnit.ReceiveStartingTaskAssignment(System.Int32)"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "member",
    Target = "~M:Kilnmere.Game.Goals.TaskUnit.ReceiveDailyTaskAssignment(System.Int32)"
)]
