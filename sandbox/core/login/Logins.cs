using System.Security.Cryptography;
using System.Text;

namespace Zuvor.Sandbox;

public enum Refusal { None, Busy, Duplicate, Inactive }

/// <summary>A game server's door: logins, their refusals, and the return after a lost line.</summary>
public sealed class Logins : Feature
{
    private Refusal refusal;

    public Logins(World world) : base(world)
    {
        OnBeforeLogin(PacketId.CS_LOGIN, LogIn);
        OnBeforeLogin(PacketId.CS_REQUEST_RECONNECT, Reconnect);
        On(PacketId.CS_REQUEST_USER_GET_TOKEN, (session, _) =>
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_GET_TOKEN).S(TokenOf(session.Account))));
        Control("refuse-login", "Refuses every login for that reason", (Refusal reason) => { refusal = reason; });
    }

    /// <summary>The part of a player's token that nobody else learns: uids are given in order and shown to everyone.</summary>
    public static string SecretOf(Account account) => account.State<TokenSecret>().Value;

    /// <summary>What a player shows to the HTTPS services, handed out only on their own signed-in line.</summary>
    public static string TokenOf(Account account) => $"{TokenPrefix}{account.Uid}.{SecretOf(account)}";

    /// <summary>Whose token this is, if anyone's.</summary>
    public Account? HolderOf(string token) =>
        token.StartsWith(TokenPrefix, StringComparison.Ordinal) && token[TokenPrefix.Length..].Split('.') is [var uid, var key]
            ? Holding(World.Accounts.Find(uid), key)
            : null;

    private const string TokenPrefix = "sandbox-token-";

    /// <summary>The account, if the secret is its own; bots never log in.</summary>
    private static Account? Holding(Account? account, string secret) =>
        account is { IsBot: false }
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(SecretOf(account)))
            ? account
            : null;

    private void LogIn(Session session, FrameReader message)
    {
        var (uid, _, name, _) = (message.S(), message.S(), message.S(), message.S());
        var (_, _, picture) = (message.U8(), message.U8(), message.S());
        message.End();
        var account = World.Accounts.Find(uid);
        if (RefusalOf(account) is { } answer)
        {
            session.Send(answer);
            session.Close();
            return;
        }

        // A name chosen in the game outlasts the provider's.
        if (account!.Name == "")
            account.Name = name;
        account.Picture = picture;
        account.Logins++;
        session.SignIn(account);
        session.Send(World.Get<LoginAnswer>().For(session));
        account.LastLogin = Clock.Now;
        if (account.Name != name)
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_NAME).S(account.Name));
        World.Note($"{uid} logged in to {session.Server.Name}");
        foreach (var feature in World.Features)
            feature.OnLoggedIn(session);
    }

    private PacketId? RefusalOf(Account? account) => (refusal, account) switch
    {
        (Refusal.Busy, _) => PacketId.SC_LOGIN_SERVER_BUSY,
        (Refusal.Duplicate, _) or (_, { Session: not null }) => PacketId.SC_LOGIN_DUPLICATED_LOGGED_IN,
        (Refusal.Inactive, _) or (_, null or { IsBot: true }) => PacketId.SC_LOGIN_NOT_ACTIVATED_AC,
        _ => null,
    };

    private void Reconnect(Session session, FrameReader message)
    {
        var (account, _) = (World.Accounts.Find(message.S()), message.U8());
        message.End();
        if (account is not { Logins: > 0 })
        {
            session.Close();
            return;
        }
        // The client may have noticed the loss of the old line first.
        account.Session?.Cut();
        session.SignIn(account);
        foreach (var feature in World.Features)
            feature.OnReconnected(session);
    }

    /// <summary>New at each start of the sandbox, as a line does not outlive it.</summary>
    private sealed class TokenSecret
    {
        public string Value { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);
    }
}
