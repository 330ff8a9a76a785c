/*
 * Opens a panel over some bytes and lets the player copy or save them. ShowText and ShowImage both
 * go through Open, which sets the content and file name that TrySave later writes. The two layouts
 * differ in which of text and picture is bound, and Copy tells them apart by whether text is null.
 */
using System.Globalization;
using System.Text;

namespace Zuvor.StandIns;

/// <summary>The share sheet: shows a text or a picture, to be copied or saved in the data folder.</summary>
public sealed class SharePanel : StandInPanel
{
    /// <summary>Far more than a screenshot of the largest window.</summary>
    private const int MostPictureBytes = 32 << 20;

    [Bind] private Label? text = null;
    [Bind] private Image? picture = null;
    [Bind] private Label status = null!;
    private byte[] content = [];
    private string fileName = "";

    public static SharePanel ShowText(string text)
    {
        var panel = Open("StandIns/ShareText", Encoding.UTF8.GetBytes(text), "txt");
        panel.text!.Text = text;
        return panel;
    }

    public static void ShowImage(string fullPath)
    {
        var files = App.Current.Host.Files;
        string name = Path.GetFileName(fullPath);
        // Only the last part of the path is used, so the picture is looked up by bare name in the
        // host's files. The tests run in order: the name, then the size-limited read, then
        // decoding; failing one ends in the warning.
        if (FileNames.IsSafe(name) && new DataFile(files, App.Current.Log, name, MostPictureBytes, "The pictures to share").Read(bytes => bytes) is { } png
            && Sprite.Decode(png) is { } sprite)
            Open("StandIns/ShareImage", png, "png").picture!.Sprite = sprite;
        else
            Log.Warning($"There is no picture to share at {fullPath}");
    }

    private static SharePanel Open(string layout, byte[] content, string extension)
    {
        var panel = Prefab.Make<SharePanel>(layout);
        panel.content = content;
        // Fixed on opening, so saving and copying repeatedly from one panel write to the same
        // file. The invariant culture matters: under a Thai culture the year would be the Buddhist
        // one.
        panel.fileName = string.Create(CultureInfo.InvariantCulture, $"shared/zuvor-{Time.UtcNow:yyyyMMdd-HHmmss}.{extension}");
        return panel;
    }

    // The clipboard holds only text, so a picture is saved and its place copied.
    private void Copy()
    {
        // A picture must be on disk before its path is worth copying. If the save fails, the
        // clipboard is left alone and TrySave has already shown the reason.
        if (text == null && !TrySave())
            return;
        App.Host.Shell.Clipboard = text?.Text ?? App.Host.Files.FullPath(fileName);
        status.Text = "คัดลอกแล้ว";
    }

    private void Save()
    {
        if (TrySave())
            status.Text = $"บันทึกแล้วที่ {App.Host.Files.FullPath(fileName)}";
    }

    /// <summary>
    /// Sets the status only on failure; on success the caller writes its own message.
    /// </summary>
    private bool TrySave()
    {
        try
        {
            App.Host.Files.Write(fileName, content);
            return true;
        }
        catch (IOException e)
        {
            Log.Warning($"The share could not be saved: {e.Message}");
            status.Text = "บันทึกไม่สำเร็จ";
            return false;
        }
    }
}
