/*
 * Sends one request as a stepped task and reports either the reply's text followed by completion,
 * or a single error. Get and Post build the request at once, but Send is an iterator, so nothing
 * goes out until the task is first advanced.
 */
namespace bvx.zuvor;

/// <summary>One HTTP request as a stream of one text. <see cref="TaskStream.From"/> turns these tasks into streams.</summary>
public static class ObservableWebRequest
{
    public static IEnumerator Get(string url, IObserver<string> observer, CancellationToken cancellationToken) =>
        Send(HttpRequest.Get(url), observer, cancellationToken);

    public static IEnumerator Post(
        string url, IEnumerable<(string Name, string Value)> formData, IObserver<string> observer, CancellationToken cancellationToken) =>
        Send(HttpRequest.Form(url, formData), observer, cancellationToken);

    private static IEnumerator Send(HttpRequest request, IObserver<string> observer, CancellationToken cancellation)
    {
        var sending = App.Current.Host.Http.Send(request, cancellation);
        // Cancellation ends the wait too, even if the request has not yet finished.
        yield return Wait.Until(() => sending.IsCompleted || cancellation.IsCancellationRequested);

        // Tested first, so a reply that lands together with a cancellation is dropped.
        if (cancellation.IsCancellationRequested)
        {
            observer.OnError(new OperationCanceledException("request was canceled"));
        }
        else if (sending.Outcome() is { IsSuccess: true } reply)
        {
            observer.OnNext(reply.Text);
            observer.OnCompleted();
        }
        else
        {
            observer.OnError(new HttpRequestException(sending.Outcome().Problem));
        }
    }
}
