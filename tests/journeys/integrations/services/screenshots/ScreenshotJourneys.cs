/*
 * These journeys follow a picture from capture through a file to the share panel and the shared
 * folder. They tell a fresh capture from a stale file by decoding the result and comparing its
 * size. ShareCard builds a small layout for the card cases and starts the sharing task on the
 * scene controller.
 */
using System.Text;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class ScreenshotJourneys : Journey
{
    [Fact]
    public void TheWindowIsSharedAsItIsNowAndCanBeSaved()
    {
        var player = Guest();
        // These bytes are no picture, so sharing the leftover file instead of a new capture would
        // fail the size check at the end.
        player.Host.Files.Write("screenshot.png", "an older picture"u8);
        player.Wait(0.5);

        BVXSceneController.Instance.StartTask(ZuvorCaptureScreenshot.ShareWindow());
        player.Click("บันทึก");

        player.Screenshot("share-image");
        byte[] saved = player.Host.Files.Read(Assert.Single(player.Host.Files.List("shared")))!;
        Assert.Equal(new Vector2(960, 640), Sprite.Decode(saved)?.Size);
    }

    [Fact]
    public void ACardIsCapturedAtItsOwnSizeInsideTheDataFolderAndSharedOnceCaptured()
    {
        var player = Start(scene: null);
        // Here the older file is a real picture of the window, so only the size of 720 by 1280
        // shows that the card replaced it.
        byte[] older = player.Read(() => App.Current.Renderer.CapturePng());
        player.Host.Files.Write("card.png", older);

        // The name climbs two folders up, yet the capture must land on card.png inside the store.
        ShareCard("../../card");
        player.WaitFor<SharePanel>();
        player.Click("บันทึก");

        Assert.Equal(new Vector2(720, 1280), Sprite.Decode(player.Host.Files.Read("card.png")!)?.Size);
        byte[] shared = player.Host.Files.Read(Assert.Single(player.Host.Files.List("shared")))!;
        Assert.Equal(new Vector2(720, 1280), Sprite.Decode(shared)?.Size);
    }

    [Fact]
    public void AFailedWriteEndsTheWait()
    {
        var player = Start(scene: null);
        ((MemoryFileStore)player.Host.Files).IsReadOnly = true;

        var sharing = ShareCard("card");

        // A pending task would mean that the wait for the file outlived the failed write.
        player.WaitUntil(() => !sharing.IsPending(nameof(ZuvorCaptureScreenshot.CheckAndShareImage)), seconds: 1);
        Assert.Null(player.Find<SharePanel>());
    }

    private static Component ShareCard(string name)
    {
        // The fractional size is deliberate: 720.6 by 1280.9 must be captured as 720 by 1280, so
        // the fractions are cut off, not rounded to 721 by 1281.
        string layout = $"""
            <Node with="ZuvorCaptureScreenshot" imageName="{name}"><Box bind="imageShare" color="gold" size="720.6 1280.9" /></Node>
            """;
        var library = new AssetLibrary([new("Card.xml", () => Encoding.UTF8.GetBytes(layout))], Boot.Resources.Components, Boot.Resources);
        var owner = BVXSceneController.Instance;
        owner.StartTask(library.Require<Layout>("Card").Instantiate<ZuvorCaptureScreenshot>().CheckAndShareImage());
        // The owner of the task is returned so that a caller can ask whether the sharing is still
        // pending.
        return owner;
    }
}
