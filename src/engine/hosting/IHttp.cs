namespace Zuvor.Engine;

public interface IHttp
{
    /// <summary>Never throws: no connection, a time-out, an oversized body and cancellation all give status 0.</summary>
    Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation = default);
}
