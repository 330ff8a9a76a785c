namespace Zuvor.Client.Tests;

/// <summary>
/// What a client sends to sign in and to reconnect, written by hand from the layouts the servers speak. The client's tests
/// and the sandbox's both hold to this one table, so that a field added on either side fails. {uid} is the account's.
/// </summary>
internal static class SignInLayouts
{
    public static TheoryData<string, PacketId, string> Sent => new()
    {
        { "query", PacketId.CM_USER_SERVER_ID, "Z:gp-device Z:1.0.0 u8:3 u8:3 u8:0 00" },
        { "query for a transfer", PacketId.CM_USER_SERVER_ID, "Z:gp-device Z:1.0.0 u8:3 u8:3 u8:0 01 Z:{uid}" },
        // The sign-in type goes after the OS, although it comes second in the send operation's arguments.
        { "login", PacketId.CS_LOGIN, "S:{uid} S:word S:'สมชาย ใจดี' S:1.0.0 u8:3 u8:3 S:7" },
        { "reconnect", PacketId.CS_REQUEST_RECONNECT, "S:{uid} u8:3" },
    };

    /// <summary>The master's answer, without an update invitation.</summary>
    public static string ServerId(int server, string host, int port, string bundles, string uid, IEnumerable<string> products) =>
        $"u8:{server} Z:{host} Z:{port} u8:0 Z:'{bundles}' u8:0 Z:{uid} u8:0 u32:{products.Count()} "
        + string.Join(" ", products.Select(product => $"Z:'{product}'"));
}
