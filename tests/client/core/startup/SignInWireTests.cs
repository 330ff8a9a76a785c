namespace Zuvor.Client.Tests;

/// <summary>
/// Sign-in and reconnecting, byte for byte as the servers lay them out. A field more on either side fails here: the real
/// servers check a message's length, and the sandbox is changed with the client, so its journeys would not see it.
/// </summary>
public sealed class SignInWireTests : IDisposable
{
    private const string Products = "u32:2 Z:chips_1 Z:gold_2";

    private readonly Wire wire = new();

    public SignInWireTests() => wire.Packet.IsToMaster = true;

    public void Dispose() => wire.Dispose();

    [Theory]
    [MemberData(nameof(SignInLayouts.Sent), MemberType = typeof(SignInLayouts))]
    public void What_the_client_sends_is_its_layout_and_nothing_more(string message, PacketId id, string fields)
    {
        var links = wire.Read(() =>
        {
            var account = BVXGameAccountController.Instance;
            account.changeUserGameAccountTypeID(GameAccountTypeID.GooglePlay);
            account.saveChangeProfilePic(7);
            return ZuvorDeepLinkController.Instance;
        });
        (links.isTransferUser, links.m_transferUserUID) = (message == "query for a transfer", "1001");

        Send(state =>
        {
            if (message == "login")
                state.login("1001", "word", "สมชาย ใจดี", "1.0.0");
            else if (message == "reconnect")
                state._Packet.SendRequestReconnect("1001");
            else
                state.loadUserServerID("gp-device");
        });

        wire.AssertSent(id, fields.Replace("{uid}", "1001"));
    }

    [Theory]
    [InlineData($"u8:2 Z:game.example Z:7002 u8:0 Z:{{}} u8:0 Z:1001 u8:0 {Products}", "1001")]
    [InlineData($"u8:2 Z:game.example Z:7002 u8:0 Z:{{}} u8:0 Z:1001 u8:1 Z:9.9.9 {Products}", "1001")]
    [InlineData($"u8:2 Z:game.example Z:7002 u8:0 Z:{{}} u8:0 Z:1001 u8:2 {Products}", "1001")]
    // A key or any other field after the products is no part of the answer: the whole answer is dropped.
    [InlineData($"u8:2 Z:game.example Z:7002 u8:0 Z:{{}} u8:0 Z:1001 u8:0 {Products} Z:key", "")]
    [InlineData($"u8:2 Z:game.example Z:7002 u8:0 Z:{{}} u8:0 Z:1001 u8:0 {Products} 00", "")]
    public void The_masters_answer_is_taken_only_as_laid_out(string fields, string uid)
    {
        if (uid == "")
            wire.ExpectError("not completed!");
        wire.Receive(PacketId.MC_USER_SERVER_ID, fields);

        Assert.Equal(uid, GameState.m_userUID);
        if (uid != "")
            Assert.Equal(("game.example", 2, 7002), (Game.SERVER_HOST, Game.SERVERID, Game.SERVER_PORT));
        wire.AssertNothingSent();
    }

    [Theory]
    [InlineData(PacketId.SC_LOGIN_DUPLICATED_LOGGED_IN, GameState.LOGIN_STATE_DUPLICATED_LOGIN)]
    [InlineData(PacketId.SC_LOGIN_SERVER_BUSY, GameState.LOGIN_STATE_SERVER_BUSY)]
    [InlineData(PacketId.SC_LOGIN_NOT_ACTIVATED_AC, GameState.LOGIN_STATE_NOT_ACTIVATED_AC)]
    public void A_refusal_is_its_id_alone(PacketId refusal, int loginState)
    {
        wire.Receive(refusal);

        Assert.Equal(loginState, wire.State.m_loginState);
        Assert.True(wire.State.m_notShowDisconnectedPopup);
    }

    private void Send(Action<GameState> send) => wire.Read(() =>
    {
        send(wire.State);
        return 0;
    });
}
