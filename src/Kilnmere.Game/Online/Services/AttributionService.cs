using System.Text.Json.Nodes;

namespace Kilnmere.Game.Online;

/// <summary>The journal of launches and first conversions.</summary>
public sealed class AttributionService(EventJournal journal)
{
    public const string FileName = "attribution.jsonl";

    public string? CustomerUserId { get; set; }

    public void Start(bool isGdprUser) => SendEvent("start", new() { ["isGdprUser"] = isGdprUser });

    public void SendEvent(string name, JsonObject values)
    {
        values["customerUserId"] = CustomerUserId;
        journal.Record(name, values);
    }
}
