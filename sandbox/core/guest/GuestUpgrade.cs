namespace Zuvor.Sandbox;

/// <summary>Turns the guest profile made on the sign-up screen into a provider's account.</summary>
public sealed class GuestUpgrade : Feature
{
    /// <summary>Every client gives its guest profile this id.</summary>
    public const string ProfileKey = "99";

    private bool isForced;

    public GuestUpgrade(World world) : base(world)
    {
        OnBeforeLogin(PacketId.CM_UPGRADE_GUEST_SYSTEM, (session, message) =>
        {
            var (key, provider, profile, _, _) = (message.Z(), (Provider)message.U8(), message.Z(), message.Z(), message.U8());
            Upgrade(session, profile, provider, key);
        });
        Control("guest-upgrade", "Makes guest profiles upgrade before they may play", (bool on = true) => { isForced = on; });
    }

    /// <summary>Takes a query from a client that holds a guest profile. False when it may play as that guest.</summary>
    internal bool Intercept(Session session, Provider provider, string key)
    {
        if (key != ProfileKey)
            Upgrade(session, ProfileKey, provider, key);
        else if (isForced)
            session.Send(PacketId.MC_FORCE_UPGRADE_GUEST_SYSTEM);
        return key != ProfileKey || isForced;
    }

    private void Upgrade(Session session, string profile, Provider provider, string key)
    {
        // An account that the provider already has is never overwritten.
        if (World.Accounts.Find(provider, key) is null && World.Accounts.Find(Provider.Guest, profile) is { } guest)
        {
            (guest.Provider, guest.Key) = (provider, key);
            World.Get<SignInButtons>().Welcome(guest);
        }
        session.Send(PacketId.MC_UPGRADE_GUEST_SYSTEM_COMPLETE);
    }
}
