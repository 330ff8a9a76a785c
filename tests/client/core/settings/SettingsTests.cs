/*
 * Holds ClientSettings to how it reads settings, from a string with Parse and from disk with Load.
 * A refusal is expected as a SettingsException, and the tests look only for a fragment of its
 * message, so the wording around the fragment may change. The tests that need something on disk
 * make their own temporary file or folder and delete it in a finally block, so a failed assertion
 * leaves nothing behind.
 */
namespace Zuvor.Client.Tests;

public class SettingsTests
{
    [Fact]
    public void Keys_that_are_left_out_keep_their_defaults()
    {
        var settings = ClientSettings.Parse("""{ "masterServerHost": "localhost", "serverType": "Beta" }""");

        // Both sides are compared as JSON, so a wrong default in a setting that ToJson writes
        // fails here, not only one in the two that are named.
        Assert.Equal(new ClientSettings { MasterServerHost = "localhost", ServerType = ServerType.Beta }.ToJson(), settings.ToJson());
    }

    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "masterHost": "a" }""", "no setting \"masterHost\"")]
    [InlineData("""{ "masterServerHost": null }""", "\"masterServerHost\" is not valid")]
    [InlineData("""{ "masterServerHost": "wss://a/b" }""", "not a host name")]
    [InlineData("{\n\"masterServerPort\": 70000 }", "\"masterServerPort\" is not valid (line 2)")]
    [InlineData("""{ "serverType": "Gamma" }""", "\"serverType\" is not valid")]
    public void A_bad_file_gets_one_clear_line(string json, string expected) =>
        Assert.Contains(expected, Assert.Throws<SettingsException>(() => ClientSettings.Parse(json)).Message);

    [Theory]
    [InlineData(ClientSettings.MostBytes, null)]
    [InlineData(ClientSettings.MostBytes + 1, "not a file of 1 to 1048576 bytes")]
    public void A_file_is_read_only_up_to_a_sane_size(int size, string? refusal)
    {
        var path = Path.GetTempFileName();
        try
        {
            var json = """{ "webHost": "" }""";
            // The text is 17 ASCII characters long, and the padding goes in before its last three,
            // inside the empty webHost string. The file is then exactly size bytes and still valid
            // JSON, with a webHost of size - 17 characters.
            File.WriteAllText(path, json.Insert(json.Length - 3, new string('w', size - json.Length)));
            if (refusal is null)
                Assert.Equal(size - json.Length, ClientSettings.Load(path).WebHost.Length);
            else
                Assert.Contains(refusal, Assert.Throws<SettingsException>(() => ClientSettings.Load(path)).Message);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_file_is_refused_at_once()
    {
        var folder = Directory.CreateTempSubdirectory("zuvor-").FullName;
        string path = Path.Combine(folder, "settings.json");
        try
        {
            System.Diagnostics.Process.Start("mkfifo", path)!.WaitForExit();
            // Opening a pipe to read waits until somebody writes to it. The load therefore runs as
            // a task of its own and races a delay of 20 seconds, so a reader that hangs fails the
            // test rather than stalling the run.
            var loading = Task.Run(() => Assert.Throws<SettingsException>(() => ClientSettings.Load(path)).Message);
            bool isDone = await Task.WhenAny(loading, Task.Delay(TimeSpan.FromSeconds(20))) == loading;
            if (!isDone)
                await File.WriteAllTextAsync(path, "{}"); // lets the stuck reader go

            Assert.True(isDone);
            Assert.Contains("not a plain file", await loading);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_missing_file_is_named() =>
        Assert.Contains("nowhere.json", Assert.Throws<SettingsException>(() => ClientSettings.Load("nowhere.json")).Message);
}
