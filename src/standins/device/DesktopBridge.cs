/*
 * Passes device requests on to the app's shell, the share panel or the toast queue, holding no
 * state of its own. The label, header and file provider arguments have no effect here.
 */
using System.Runtime.InteropServices;
using Lumbrix.Native;

namespace Zuvor.StandIns;

/// <summary>The real clipboard and exit, and toasts and a share sheet inside the window.</summary>
public sealed class DesktopBridge(App app) : IDeviceBridge
{
    public string DeviceModel => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public void Copy(string label, string text) => app.Host.Shell.Clipboard = text;

    public void ShareTextWithChooser(string header, string text) => SharePanel.ShowText(text);

    public void ShareImageWithChooser(string header, string imagePath, string fileProvider) => SharePanel.ShowImage(imagePath);

    public void MakeText(string text, ToastLength length)
    {
        // Short lasts 2 seconds and Long 3.5; another value gives null and shows nothing. The cast
        // makes the whole switch nullable.
        if (length switch { ToastLength.Short => 2f, ToastLength.Long => 3.5f, _ => (float?)null } is { } seconds)
            Toasts.Show(text, seconds);
    }

    public void Exit() => app.Host.Shell.Quit();
}
