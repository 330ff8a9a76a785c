namespace Zuvor.Engine;

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Hands an address to the system's opener. The caller has vetted it.</summary>
    void Open(Uri address);

    void Vibrate();

    void Quit();
}
