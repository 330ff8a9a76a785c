/*
 * Answers the query a client makes before it logs in to a game server. Query reads the message and
 * picks one outcome: silence, a demand to update, a transfer offer, a guest upgrade or an
 * assignment. Assign finds or creates the account and replies with its game server, while the
 * controls set the fields that steer these choices.
 */
namespace Zuvor.Sandbox;

/// <summary>The master server: it knows a player by their provider's id and names their game server.</summary>
public sealed class MasterDesk : Feature
{
    /// <summary>
    /// Only sent to the client as a flag: Assign still creates the account and names a server.
    /// </summary>
    private bool isMaintenance;
    /// <summary>
    /// Null turns nobody away. A missing part ranks below zero, so with 1.2.0 here a client that
    /// reports 1.2 is outdated.
    /// </summary>
    private Version? leastVersion;
    private bool isMute;
    private string invitedVersion = "";

    public MasterDesk(World world) : base(world)
    {
        OnBeforeLogin(PacketId.CM_USER_SERVER_ID, Query);
        Setting("masterServerHost", () => World.Host);
        Setting("masterServerPort", () => World.Master.Port);
        Setting("webHost", () => $"{World.Host}:{World.Web.Port}");
        Control("maintenance", "Closes the service to new logins", (bool on = true) => { isMaintenance = on; });
        Control("invite-update", "Invites clients to update; \"\" stops it",
            (string version = "9.9.9") => { invitedVersion = version; });
        Control("mute-master", "Lets the master take sign-ins and never answer them", (bool on = true) => { isMute = on; });
        Control("force-update", "Turns away clients older than this version, those online too; \"\" stops it",
            (string version = "9.9.9") =>
            {
                // Parse throws on malformed text before the assignment, so the earlier limit then
                // stays in force.
                leastVersion = version == "" ? null : Version.Parse(version);
                // The list is completed first, because DemandUpdate closes sessions while it is
                // walked.
                World.Online().Where(session => IsOutdated(session.Account.State<ClientBuild>().Version)).ToList().ForEach(DemandUpdate);
            });
    }

    /// <summary>The store's product ids, which a client registers before it logs in.</summary>
    public List<string> StoreProducts { get; } = [];

    private void Query(Session session, FrameReader message)
    {
        var (key, version, _, provider) = (message.Z(), message.Z(), message.U8(), (Provider)message.U8());
        bool hasGuestProfile = message.Bool();
        // The older account's uid follows only when its flag is true; reading it regardless would
        // swallow the fields of a shorter message.
        string? transferFrom = message.Bool() ? message.Z() : null;
        message.End();

        // The order of these checks matters: an outdated client is turned away before a transfer
        // or a guest upgrade can touch any account.
        if (isMute)
            return;
        if (IsOutdated(version))
            DemandUpdate(session);
        else if (transferFrom is not null)
            World.Get<Transfers>().Offer(session, transferFrom, provider, key);
        else if (!hasGuestProfile)
            Assign(session, provider, key, version);
        else if (!World.Get<GuestUpgrade>().Intercept(session, provider, key))
            Assign(session, Provider.Guest, key, version);
    }

    private void Assign(Session session, Provider provider, string key, string version)
    {
        if (World.Accounts.Find(provider, key) is not { } account)
        {
            account = World.Accounts.Create(provider, key);
            World.Get<SignInButtons>().Welcome(account);
        }
        // Remembered so that force-update can later judge this player while they are online.
        account.State<ClientBuild>().Version = version;
        // ServerMoves sets NextServer, so a player who changes servers is sent to the chosen one
        // by the next query.
        var server = account.NextServer;
        bool invites = invitedVersion != "";
        var answer = new FrameWriter(PacketId.MC_USER_SERVER_ID)
            .U8(server.Id).Z(World.Host).Z($"{server.Port}").Bool(isMaintenance).Z(World.Get<Bundles>().List())
            .Bool(false) // not sent on to the beta servers
            .Z(account.Uid).Bool(invites);
        // Written only when the flag before it is true, and ahead of the product list, which
        // closes the answer.
        if (invites)
            answer.Z(invitedVersion);
        session.Send(answer.List32(StoreProducts, (frame, product) => frame.Z(product)));
    }

    /// <summary>A client that updated gets in; one whose version makes no sense is as old as can be.</summary>
    private bool IsOutdated(string version) =>
        leastVersion is { } least && (!Version.TryParse(version, out var own) || own < least);

    private void DemandUpdate(Session session)
    {
        const int forcedUpdate = 1;
        // Sent before the close, since the client needs the store addresses to update.
        session.Send(new FrameWriter(PacketId.SC_POPUP)
            .U8(forcedUpdate).Z(World.Web.Address("/store/ios")).Z(World.Web.Address("/store/android")));
        session.Close();
    }

    /// <summary>The version that the player's client last gave the master.</summary>
    private sealed class ClientBuild
    {
        /// <summary>
        /// Stays empty until Assign fills it, and empty text does not parse, so any minimum version
        /// counts such a client as outdated.
        /// </summary>
        public string Version { get; set; } = "";
    }
}
