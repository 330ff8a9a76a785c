/*
 * Fails when a setting that ClientSettings writes to its JSON is not named in backticks in the
 * root README, and lists the missing names.
 */
using System.Text.Json;

namespace Zuvor.Client.Tests;

public sealed class ReadmeTests
{
    [Fact]
    public void TheReadmeListsEverySetting()
    {
        var readme = File.ReadAllText(Path.Combine(Repository.Root, "README.md"));
        var keys = JsonElement.Parse(new ClientSettings().ToJson()).EnumerateObject().Select(setting => setting.Name);
        var missing = keys.Where(key => !readme.Contains($"`{key}`")).ToList();
        Assert.True(missing is [], $"Add to the README's table of settings: {string.Join(", ", missing)}");
    }
}
