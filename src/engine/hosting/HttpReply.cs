using System.Text;

namespace Zuvor.Engine;

/// <param name="Status">The HTTP status, or 0 when no answer came; <paramref name="Error"/> then says why.</param>
public sealed record HttpReply(int Status, byte[] Body, string? Error = null)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>What to log when it is no success.</summary>
    public string Problem => Error ?? $"HTTP {Status}";

    public static HttpReply Failure(string error) => new(0, [], error);
}
