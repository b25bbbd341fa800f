using System.Text.Json.Nodes;

namespace Kilnmere.Game.Online;

/// <summary>The journal of launches and first conversions.</summary>
public sealed class AttributionService(EventJournal journal)
{
    public const string FileName = "attribution.jsonl";

    public string? CustomerUserId { get; set; }

    /// <summary>The game registers no link scheme, so the search for a deep link finds none.</summary>
    public void Start(bool isGdprUser, Action<DeepLinkResult> onDeepLink)
    {
        SendEvent("start", new() { ["isGdprUser"] = isGdprUser });
        onDeepLink(DeepLinkResult.NotFound);
    }

    public void SendEvent(string name, JsonObject values)
    {
        values["customerUserId"] = CustomerUserId;
        journal.Record(name, values);
    }
}
