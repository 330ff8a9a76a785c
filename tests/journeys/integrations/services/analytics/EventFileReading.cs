using System.Text;
using System.Text.Json.Nodes;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public static class EventFileReading
{
    /// <summary>What a client has reported, oldest first, as "name" or "name key=value"; only one service's if it is named.</summary>
    public static List<string> Events(this Player player, string? service = null) =>
    [
        .. Encoding.UTF8.GetString(player.Host.Files.Read(EventFile.FileName) ?? [])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => service == null || (string?)line["service"] == service)
            .Select(line => line["name"] + string.Concat(line["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}"))),
    ];
}
