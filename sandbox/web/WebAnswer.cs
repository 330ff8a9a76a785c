using System.Text;
using System.Text.Json;

namespace Zuvor.Sandbox;

public sealed record WebAnswer(int Status, byte[] Body, string ContentType = "application/octet-stream")
{
    /// <summary>No answer ever comes: the caller waits until it gives up.</summary>
    public static WebAnswer Hang { get; } = new(-1, []);

    /// <summary>The connection breaks at once.</summary>
    public static WebAnswer Unreachable { get; } = new(0, []);

    public static WebAnswer NotFound { get; } = Text("not found", 404);

    public static WebAnswer Text(string text, int status = 200) =>
        new(status, Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");

    /// <summary>Members keep their names as they are written, so an anonymous object spells out the reply.</summary>
    public static WebAnswer Json(object? value, int status = 200) =>
        new(status, JsonSerializer.SerializeToUtf8Bytes(value), "application/json");
}
