/*
 * Names the four states of a socket connection; DISCONNECTED, being zero, is the default.
 */
namespace Networking;

public enum WebSocketState { DISCONNECTED, DISCONNECTING, CONNECTED, CONNECTING }
