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
}
