using System.Text;

namespace Zuvor.Engine.Tests;

public sealed class StorageTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Preferences_outlast_the_run_and_answer_only_in_their_own_kind()
    {
        var first = Open();
        first.SetString("name", "สมชาย");
        first.SetInt("count", int.MinValue);
        first.SetFloat("volume", 0.3f);
        first.Save();

        var second = Open();
        Assert.Equal(("สมชาย", int.MinValue, 0.3f), (second.GetString("name"), second.GetInt("count"), second.GetFloat("volume")));
        Assert.Equal((7, "none"), (second.GetInt("name", 7), second.GetString("count", "none")));
    }

    [Theory]
    [InlineData("{\"name\": \"som")]
    [InlineData("[1]")]
    [InlineData("{\"name\": {}}")]
    public void Corrupt_preferences_are_set_aside(string corrupt)
    {
        host.Files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(corrupt));

        var preferences = Open();
        preferences.SetInt("fresh", 1);
        preferences.Save();

        Assert.Equal(["fresh"], Open().Keys);
        Assert.Equal(corrupt, Encoding.UTF8.GetString(host.Files.Read("preferences.corrupt-1.json")!));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_folder_as_it_was()
    {
        var folder = Directory.CreateTempSubdirectory("zuvor-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "taken"));
            Assert.ThrowsAny<IOException>(() => new DiskFileStore(folder).Write("taken", "new"u8));
            Assert.Empty(Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_write_clears_the_drafts_of_its_file_that_stopped_programs_left_behind()
    {
        var folder = Directory.CreateTempSubdirectory("zuvor-").FullName;
        try
        {
            using var ended = System.Diagnostics.Process.Start("true")!;
            ended.WaitForExit();
            string orphan = $"preferences.json.{ended.Id}.tmp", running = "preferences.json.1.tmp", other = $"other.json.{ended.Id}.tmp";
            foreach (var draft in new[] { orphan, running, other })
                File.WriteAllText(Path.Combine(folder, draft), "{\"half\":");

            new DiskFileStore(folder).Write("preferences.json", "{}"u8);

            Assert.Equal([other, "preferences.json", running], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("../x")]
    [InlineData("/etc/x")]
    [InlineData("a/../../x")]
    [InlineData("a\\x")]
    public void A_name_cannot_leave_the_folder(string name) => Assert.Throws<ArgumentException>(() => new DiskFileStore("data").Read(name));

    [Fact]
    public void A_masked_secret_never_reaches_the_log()
    {
        var log = new Logger(host);
        string written = "";
        log.Written += entry => written = entry.Text;

        log.Mask("s3cret+key");
        log.Write(LogLevel.Info, "s3cret+key in ?token=s3cret%2Bkey");

        Assert.Equal("*** in ?token=***", written);
    }

    [Fact]
    public void A_log_switched_off_writes_nothing_until_it_is_on_again()
    {
        var log = new Logger(host);
        List<string> written = [];
        log.Written += entry => written.Add(entry.Text);

        log.IsEnabled = false;
        log.Write(LogLevel.Error, "unseen");
        log.Guard(() => throw new InvalidOperationException("unseen too"));
        log.IsEnabled = true;
        log.Write(LogLevel.Info, "seen");

        Assert.Equal(["seen"], written);
    }

    private Preferences Open() => new(host.Files, new Logger(host));
}
