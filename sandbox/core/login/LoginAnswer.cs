/*
 * Builds the frame that Logins sends once a session is signed in. The sections go out in enum
 * order up to LastSection, and for each one an entry in Overrides wins over a writer registered
 * through Replace, which wins over the plain form. No marker is written between sections here, so
 * a changed order or field width shifts whatever the client reads after it.
 */
namespace Zuvor.Sandbox;

/// <summary>Puts the login answer together. Each section has a plain form here until a feature takes it over.</summary>
public sealed class LoginAnswer(World world) : Feature(world)
{
    public const int ChipsPerTicket = 500;
    /// <summary>
    /// Travels as a single byte, so it has to stay within 0 to 255.
    /// </summary>
    public const int PrivateRoomTickets = 2;

    private readonly Dictionary<LoginSection, Action<Session, FrameWriter>> writers = [];

    /// <summary>Sections as another server might write them. They go before any feature's.</summary>
    public Dictionary<LoginSection, Action<FrameWriter>> Overrides { get; } = [];

    /// <summary>Where the answer ends: a server may leave out any trailing fields.</summary>
    public LoginSection LastSection { get; set; } = LoginSection.Music;

    /// <summary>
    /// The cut-off compares enum positions: with LastSection at Tallies, only User and Tallies are
    /// written.
    /// </summary>
    public FrameWriter For(Session session) =>
        new FrameWriter(PacketId.SC_LOGGED_IN).Each(Enum.GetValues<LoginSection>().Where(at => at <= LastSection), (frame, section) =>
        {
            if (Overrides.TryGetValue(section, out var other))
                other(frame);
            else if (writers.TryGetValue(section, out var write))
                write(session, frame);
            else
                Plain(section, session, session.Account, frame);
        });

    /// <summary>
    /// Add throws if the section already has a writer, so two features cannot both claim one.
    /// </summary>
    internal void Replace(LoginSection section, Action<Session, FrameWriter> write) => writers.Add(section, write);

    /// <summary>
    /// Sections without a plain form, such as Inventory, throw here unless a writer or an override
    /// covers them or LastSection ends the answer earlier. Logins raises the login count before
    /// this runs but sets LastLogin afterwards, so the answer holds the previous login's time, or
    /// the present time on a first login.
    /// </summary>
    private FrameWriter Plain(LoginSection section, Session session, Account user, FrameWriter frame) => section switch
    {
        LoginSection.User => frame
            .S(user.Uid).S(user.Name).Bool(user.IsGameMaster).U64(user.Chips).U64(user.HighestChips).U32(user.Tickets)
            .U8(user.Level).U32(user.Xp).U32(user.RequiredXp).I32(user.Logins)
            .S(ServerClock.Text(user.LastLogin ?? Clock.Now)).Bool(true),
        LoginSection.Tallies => frame.Each(Enum.GetValues<Tally>(), (_, tally) => frame.U32(user[tally])),
        LoginSection.Preferences => frame
            .U32(user.Gold).Bool(user.MusicMuted).Bool(user.EffectsMuted).Bool(user.VibrationOff).U8(session.Server.Id)
            .I32(MonthlyChips.DaysLeft(user)).Bool(Payments.HasPaid(user)),
        LoginSection.MailboxLimits => frame.U32(50).U32(100),
        LoginSection.TicketPrices => frame.U32(ChipsPerTicket).U8(PrivateRoomTickets),
        LoginSection.Ads => frame.Bool(false).Bool(false).U32(0).U32(100).U32(300),
        LoginSection.ServerRole => frame.Bool(session.Server.Id == KawkeaHall.ServerId).Bool(session.Server.Role == ServerRole.Tournament),
        LoginSection.Conduct => frame.U8(user.Conduct).U8(user.ReportPoints),
        LoginSection.PromotionsBought => frame.U8(0),
        LoginSection.ThrownItems => frame.U32(0),
        LoginSection.ChestSharedToday or LoginSection.SlotMachineOpen or LoginSection.Music =>
            frame.Bool(false),
        _ => throw new InvalidOperationException($"No feature writes {section}."),
    };
}
