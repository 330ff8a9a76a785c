namespace bvx.zuvor;

/// <summary>Saves a share card, which the player never sees, as a picture in the data folder: once, when first shown.</summary>
public sealed class ZuvorCaptureScreenshot : Component
{
    private static readonly Vector2 OutOfSight = new(0, -20_000);

    /// <summary>The file's name, without its extension.</summary>
    public string imageName = "screenshot";

    [Bind] private Node imageShare = null!;
    private bool isCapturing, isFinished;
    private string? savedPath;

    /// <summary>A timed task: captures the whole window when this frame has been drawn, and offers it for sharing.</summary>
    public static IEnumerator ShareWindow(string imageName = "screenshot")
    {
        yield return Wait.EndOfFrame;
        Share(Save(imageName, App.Current.Renderer.CapturePng()));
    }

    /// <summary>A timed task for the screen that placed the card: waits for this capture, and offers it unless it failed.</summary>
    public IEnumerator CheckAndShareImage()
    {
        yield return Wait.Until(() => isFinished || IsDestroyed);
        Share(savedPath);
    }

    protected override void OnStarted()
    {
        imageShare.WorldXY += OutOfSight;
        isCapturing = true;
        StartTask(Capture());
    }

    protected override void OnDisabled() => isFinished |= isCapturing;

    private static void Share(string? path)
    {
        if (path != null)
            NativeDeviceController.Instance.ShareImageContent(path);
    }

    private static string? Save(string imageName, byte[] png)
    {
        var files = App.Current.Host.Files;
        string name = Path.GetFileName($"{imageName}.png");
        try
        {
            files.Write(name, png);
            return files.FullPath(name);
        }
        catch (Exception e) when (e is IOException or ArgumentException)
        {
            Log.Warning($"The picture could not be saved: {e.Message}");
            return null;
        }
    }

    private IEnumerator Capture()
    {
        yield return Wait.EndOfFrame;
        try
        {
            savedPath = Save(imageName, App.Renderer.CapturePng(imageShare, Vector2.Truncate(imageShare.Size)));
        }
        finally
        {
            (isFinished, Node.Active) = (true, false);
        }
    }
}
