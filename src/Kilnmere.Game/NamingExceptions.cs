using System.Diagnostics.CodeAnalysis;

// Names the game's design gives in its own case, which other code and the saves' history know them by.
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
