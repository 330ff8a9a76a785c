namespace Zuvor.Sandbox;

/// <summary>The way back to a client: a real WebSocket, or a test's stand-in for one.</summary>
public interface ILine
{
    void Send(byte[] frame);

    /// <summary>Closes in good order, after what was sent.</summary>
    void Close();

    /// <summary>Breaks the connection without a word.</summary>
    void Cut();
}
