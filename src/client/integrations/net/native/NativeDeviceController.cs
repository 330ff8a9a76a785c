/*
 * Passes the game's requests for the clipboard, the share sheet, toasts and the exit straight to
 * the device bridge. It keeps no state of its own, and each call looks the bridge up again through
 * Singleton.
 */
using Lumbrix.Native;

namespace bvx.zuvor;

/// <summary>The clipboard, the share sheet, toasts and the way out.</summary>
public sealed class NativeDeviceController
{
    public const string ShareTextHeader = "Share Text";
    public const string ShareImageHeader = "Share Image";

    public static NativeDeviceController Instance => Singleton.Get<NativeDeviceController>();

    public string DeviceModel => Bridge.DeviceModel;

    private static IDeviceBridge Bridge => Singleton.Get<IDeviceBridge>();

    public void CopyToClipboard(string message) => Bridge.Copy("Zuvor Copy", message);

    /// <summary>
    /// A caller that gives no header gets the constant's text, which the compiler copies into the
    /// call, so callers must be rebuilt after it changes.
    /// </summary>
    public void ShareTextContent(string message, string header = ShareTextHeader) => Bridge.ShareTextWithChooser(header, message);

    /// <param name="imagePath">The full path of a picture in the data folder.</param>
    public void ShareImageContent(string imagePath, string header = ShareImageHeader) =>
        Bridge.ShareImageWithChooser(header, imagePath, BVXBuilder.KEMBOBUNDLEIDENTIFIER);

    public void ToastLengthShort(string message) => Bridge.MakeText(message, ToastLength.Short);

    public void ToastLengthLong(string message) => Bridge.MakeText(message, ToastLength.Long);

    public void ExitApplication() => Bridge.Exit();
}
