namespace Lumbrix.Native;

/// <summary>The small things that the device does for the game.</summary>
public interface IDeviceBridge
{
    string DeviceModel { get; }

    void Copy(string label, string text);

    void ShareTextWithChooser(string header, string text);

    void ShareImageWithChooser(string header, string imagePath, string fileProvider);

    void MakeText(string text, ToastLength length);

    void Exit();
}

public enum ToastLength { Short, Long }
