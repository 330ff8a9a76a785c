using Zuvor.StandIns;

namespace Zuvor.Client.Tests;

public sealed class ShippedBundlesTests
{
    /// <summary>A failure that no check foresaw, as running out of memory was, must not end the loading of every bundle.</summary>
    [Fact]
    public void A_download_that_fails_to_load_in_any_way_counts_as_missing_and_the_shipped_one_stands_in()
    {
        using var stage = new Stage(Boot.Resources);
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "theme", "Scenes"));
            File.WriteAllText(Path.Combine(folder.FullName, "theme", "Scenes", "LobbyScene.xml"), "<Node />");
            var shipped = new ShippedBundles(folder.FullName, Boot.Resources);
            var download = new AssetLibrary([new("Scenes/LobbyScene.xml", () => throw new OutOfMemoryException())], Boot.Resources.Components, Boot.Resources);

            Assert.Null(ShippedBundles.TryLoad<Layout>(download, "Scenes/LobbyScene"));
            Assert.Contains(stage.Logged, entry => entry.Text == "Scenes/LobbyScene: OutOfMemoryException: Insufficient memory to continue the execution of the program.");
            Assert.Single(shipped.StandInsFor(download, ["theme"]));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A damaged set is told of once, not at every lookup of a layout that might be in it.</summary>
    [Fact]
    public void A_download_with_a_damaged_set_is_told_of_once()
    {
        using var stage = new Stage(Boot.Resources);
        var download = new AssetLibrary(
            [new("Prefabs/Broken.set.xml", () => "<Layouts><!--"u8.ToArray())], Boot.Resources.Components, Boot.Resources);

        Assert.All(["Prefabs/One", "Prefabs/Two", "Prefabs/One"], (string name) => Assert.Null(ShippedBundles.TryLoad<Layout>(download, name)));

        Assert.Single(stage.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.StartsWith("Prefabs/Broken.set.xml:1", StringComparison.Ordinal));
    }
}
