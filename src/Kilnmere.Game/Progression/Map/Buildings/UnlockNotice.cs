namespace Kilnmere.Game.Progression;

/// <summary>What a locked building says about the way to open it.</summary>
public sealed record UnlockNotice(string Header, string Body, string Milestone = "", string Progress = "");
