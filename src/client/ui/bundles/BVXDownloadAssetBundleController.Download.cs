using System.Globalization;

namespace bvx.zuvor;

public sealed partial class BVXDownloadAssetBundleController
{
    private const double StallSeconds = 20, SlowSeconds = 120;

    private BVXSelector? callback;
    private Label? textDownloadProgress;
    private int downloadPercent, downloadAsset, downloadAssetFinish;

    /// <summary>Bundles are being fetched.</summary>
    public bool isStartLoad { get; private set; }

    /// <summary>Registers the bundles and loads those that are missing, one by one. A failure ends in the disconnect dialog.</summary>
    public IEnumerator checkBundle(IReadOnlyList<BVXAssetBundle> bundles, Label? textDownloadProgress, BVXSelector callback)
    {
        this.callback = callback;
        this.textDownloadProgress = textDownloadProgress;
        (downloadAsset, downloadAssetFinish) = (1, bundles.Count);
        isStartLoad = true;

        // An address that failed earlier and is no longer on the list would fail for ever.
        foreach (var unfinished in m_dicAssetBundle.Values.Where(bundle => !bundle.isDone).ToList())
            m_dicAssetBundle.Remove(unfinished.bundleName);
        foreach (var bundle in bundles)
        {
            bundle.cachedAssetBundle.DeleteOtherVersions();
            m_dicAssetBundle.TryAdd(bundle.bundleName, bundle);
        }

        RestartTask(DownloadMissing());
        yield break;
    }

    private IEnumerator DownloadMissing()
    {
        double began = Time.Seconds;
        yield return null;
        foreach (var bundle in m_dicAssetBundle.Values.Where(bundle => !bundle.isDone).ToList())
        {
            if (!IsSecure(bundle.bundleName))
            {
                // Like everything else that the client fetches; the shipped bundles stand in for it.
                Log.Error($"The bundle \"{bundle.bundleInGame}\" is not offered over https.");
                Mount(bundle, Empty);
            }
            else if (bundle.cachedAssetBundle.Read() is { } zip)
            {
                yield return Use(bundle, zip, isDownloaded: false);
            }

            if (!bundle.isDone)
                yield return Download(bundle);
            if (!bundle.isDone)
            {
                GiveUp();
                yield break;
            }

            downloadAsset++;
        }

        if (Time.Seconds - began > SlowSeconds)
            ZuvorAnalytic.GetInstance()?.LoadBundleSlow();
        isStartLoad = false;
        callback?.performSelector();
    }

    private IEnumerator Download(BVXAssetBundle bundle)
    {
        // However slow it is, a download goes on while it moves.
        var request = HttpRequest.NamedByServer(bundle.bundleName, Game.ServiceAuthorities())
            with { Timeout = TimeSpan.FromDays(1), MaxReplyBytes = CachedBundle.MostBytes };
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        var sending = App.Host.Http.Send(request, stall.Token);
        double lastProgress = Time.Seconds;
        downloadPercent = 0;

        while (!sending.IsCompleted)
        {
            int percent = (int)(request.Progress.Fraction * 100);
            if (percent != downloadPercent)
            {
                (downloadPercent, lastProgress) = (percent, Time.Seconds);
            }
            else if (Time.Seconds - lastProgress > StallSeconds)
            {
                Log.Error("Time Out");
                stall.Cancel();
                yield break;
            }

            textDownloadProgress.OrNull()?.Text = ProgressText(request.Progress);
            yield return null;
        }

        var reply = sending.Outcome();
        if (!reply.IsSuccess)
        {
            Log.Error($"url : {bundle.bundleName} {reply.Problem}");
            yield break;
        }

        yield return Use(bundle, reply.Body, isDownloaded: true);
        // Damaged as it came: asking again would bring the same.
        if (!bundle.isDone)
            Mount(bundle, Empty);
    }

    /// <summary>
    /// Mounts a bundle that its check passed, checking it first if these bytes have not been. One that the check refuses is
    /// kept with its verdict, so that it is neither fetched nor checked again, and the shipped one stands in.
    /// </summary>
    private IEnumerator Use(BVXAssetBundle bundle, byte[] zip, bool isDownloaded)
    {
        var cached = bundle.cachedAssetBundle;
        if (isDownloaded)
            cached.Write(zip);
        var verdict = cached.VerdictOn(zip);
        if (verdict == null)
        {
            textDownloadProgress.OrNull()?.Text = $"กำลังตรวจสอบข้อมูล ({downloadAsset}/{downloadAssetFinish})";
            var checking = App.Host.BundleChecker.Check(zip, Lifetime);
            yield return checking;
            if (checking.Exception?.InnerException is { } failed)
            {
                // Not the bundle's fault: the next run checks it again.
                verdict = new BundleVerdict($"could not be run: {failed.Message}");
            }
            else
            {
                verdict = checking.Outcome();
                if (verdict.IsLasting)
                    cached.Keep(verdict, zip);
                if (verdict is { IsPassed: true, Spent: not "" })
                    Log.Info($"The bundle \"{bundle.bundleInGame}\" passed its check: {verdict.Spent}.");
            }
        }

        if (verdict.IsPassed)
        {
            yield return Open(bundle, zip);
        }
        else
        {
            Log.Warning($"The bundle \"{bundle.bundleInGame}\" is left out, and the shipped one stands in: its check {verdict.Refusal}.");
            Mount(bundle, Empty, isLeftOut: true);
        }
    }

    private AssetLibrary Empty => new([], App.Resources.Components, App.Resources);

    private static bool IsSecure(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;

    /// <summary>Mounts the bundle unless it is damaged. It is unpacked off the main thread: it may hold thousands of files.</summary>
    private IEnumerator Open(BVXAssetBundle bundle, byte[] zip)
    {
        var resources = App.Resources;
        var opening = App.Host.InBackground(() => resources.OpenBundle(zip));
        yield return opening;
        if (opening.Exception?.InnerException is InvalidDataException damaged)
            Log.Warning($"The bundle \"{bundle.bundleInGame}\" is damaged: {damaged.Message}");
        else
            Mount(bundle, opening.Outcome());
    }

    private void Mount(BVXAssetBundle bundle, AssetLibrary download, bool isLeftOut = false)
    {
        // A server may name one address for several bundles.
        var keys = ZuvorResources.BundleKeys.Where(key => ZuvorResources.Bundle(key).bundleName == bundle.bundleName);
        bundle.thisAssetBundle = download;
        bundle.StandIns = Singleton.Find<ShippedBundles>()?.StandInsFor(download, keys) ?? [];
        if (bundle.StandIns.Count > 0 && !isLeftOut)
            Log.Warning($"The bundle \"{bundle.bundleInGame}\" holds nothing that this client knows; the shipped one is used.");

        // Ahead of any older version that this run has loaded.
        App.Scenes.Bundles.InsertRange(0, AssetsOf(bundle.bundleName).Where(HasReadableScene));
    }

    private static bool HasReadableScene(AssetLibrary library) =>
        library.Files.Any(file => file.Folder == Scenes.Folder && ShippedBundles.TryLoad<Layout>(library, file.Path) != null);

    private string ProgressText(HttpProgress progress)
    {
        int megabytes = progress.Total / 1_000_000;
        string count = $"({downloadAsset}/{downloadAssetFinish})";
        return megabytes < 1
            ? $"กำลังโหลดข้อมูล {count}"
            : string.Create(CultureInfo.InvariantCulture, $"กำลังโหลดข้อมูล {progress.Fraction * megabytes:0.00} จาก {megabytes:0.00}MB  {count}");
    }

    private void GiveUp()
    {
        isStartLoad = false;
        NativeDeviceController.Instance.ToastLengthShort("กรุณาโหลดข้อมูลในที่สัญญาณอินเตอร์เนตเสถียร");
        ZuvorAnalytic.GetInstance()?.LoadBundleTimeOut();
        BVXPopUpController.GetInstance().add(new ZuvorDialogDisconnect().getBVXPopUp());
    }
}
