/*
 * Checks the retries, reports and request layout of ApiBVXAdapter without a network. The test
 * class is itself the IHttp of the headless host: Send records each request and answers at once
 * with the current reply. A test therefore sets reply first, then calls Get, and moves the stage's
 * time on with Wait to let the retries come. The two callbacks fill outcomes, with the text on
 * success and "failed" otherwise.
 */
using System.Text;
using Zuvor.StandIns;

namespace Zuvor.Client.Tests;

public sealed class HttpAdapterTests : IHttp, IDisposable
{
    private const string Url = "https://games.example/list/secret-token";

    private readonly Stage stage;
    private readonly List<HttpRequest> requests = [];
    private readonly List<string> outcomes = [];
    private HttpReply reply = new(200, []);

    public HttpAdapterTests() => stage = new Stage(Boot.Resources, new HeadlessHost { Http = this });

    /// <summary>
    /// 201 and 204 are among the failures, so an answer in the 200s is not enough to count as
    /// success.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(404, """{"message":"no such player"}""")]
    [InlineData(500, "out of order")]
    [InlineData(500, "[]")]
    [InlineData(201, "{}")]
    [InlineData(204, "")]
    public void AFailureIsRetriedThreeTimesAndReportedOnce(int status, string body)
    {
        reply = new(status, Encoding.UTF8.GetBytes(body));

        Get();
        // After 8.9 seconds three requests are out and nothing is reported. The fourth and last
        // falls in the next ten seconds, and only then does the failure callback run, once.
        stage.Wait(8.9);
        Assert.Equal((3, 0), (requests.Count, outcomes.Count));
        stage.Wait(10);

        Assert.Equal(4, requests.Count);
        Assert.Equal(["failed"], outcomes);
        Assert.DoesNotContain(stage.Logged, entry => entry.Text.Contains("secret-token"));
    }

    [Fact]
    public void AnAddressThatHasFailedGetsOneTryLessUntilItSucceeds()
    {
        // A failure is remembered for the address between calls. The first 500 gets 4 tries and
        // the second 3; the 200 needs 1 and clears the mark, so the last 500 gets 4 again.
        int[] statuses = [500, 500, 200, 500];

        var attempts = statuses.Select(status =>
        {
            reply = new(status, []);
            requests.Clear();
            Get();
            stage.Wait(10);
            return requests.Count;
        }).ToList();

        Assert.Equal([4, 3, 1, 4], attempts);
        Assert.Equal(["failed", "failed", "", "failed"], outcomes);
    }

    [Fact]
    public void ATextTravelsAsAJsonStringUnderAnEmptyBearer()
    {
        _ = ApiBVXAdapter.Put(Url, "abc", null, null);

        var request = Assert.Single(requests);
        Assert.Equal(
            ("PUT", "\"abc\"", "Bearer ", "application/json"),
            (request.Method, Encoding.UTF8.GetString(request.Body!), request.Headers["authorization"], request.ContentType));
    }

    Task<HttpReply> IHttp.Send(HttpRequest request, CancellationToken cancellation)
    {
        requests.Add(request);
        return Task.FromResult(reply);
    }

    public void Dispose() => stage.Dispose();

    private void Get() => _ = ApiBVXAdapter.Get(Url, outcomes.Add, () => outcomes.Add("failed"));
}
