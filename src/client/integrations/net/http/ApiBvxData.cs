namespace bvx.zuvor;

/// <summary>The outcome of one exchange: the reply's text, or what went wrong.</summary>
public sealed record ApiBvxData(string? data, ErrorRequest? apiCheckRequest);

/// <param name="responseCode">The HTTP status, or 0 when no reply came.</param>
/// <param name="messege">The reply's "message", if it has one.</param>
public sealed record ErrorRequest(long responseCode, string? messege);
