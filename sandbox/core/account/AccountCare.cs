/*
 * Registers, in its constructor, handlers for the packets by which players change their own
 * account, and two controls. The sound and picture handlers write straight to the session's
 * account, while Rename and Delete check the request first and answer a refusal with an error. The
 * free renames left are counted in the account's own Renames record.
 */
namespace Zuvor.Sandbox;

/// <summary>What players change about their own account: sound settings, picture, name, and its deletion.</summary>
public sealed class AccountCare : Feature
{
    public const int RenameGold = 10;

    private const int LongestName = 20;

    public AccountCare(World world) : base(world)
    {
        On(PacketId.CS_SOUND_BACKGROUND, (session, message) => session.Account.MusicMuted = message.Bool());
        On(PacketId.CS_SOUND_EFFECT, (session, message) => session.Account.EffectsMuted = message.Bool());
        On(PacketId.CS_VIBRATE, (session, message) => session.Account.VibrationOff = message.Bool());
        On(PacketId.CS_REQUEST_CHANGE_PROFILE_PIC, (session, message) => session.Account.Picture = message.S());
        On(PacketId.CS_REQUSET_CHECK_CHANGE_NAME, (session, _) =>
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_DIALOG_CHANGE_NAME).U16(session.Account.State<Renames>().Free)));
        On(PacketId.CS_USER_REQUEST_CHANGE_NAME, (session, message) => Rename(session, message.S(), free: false));
        On(PacketId.CS_USER_REQUEST_CHANGE_FREE_NAME, (session, message) => Rename(session, message.S(), free: true));
        On(PacketId.CS_REQUEST_DELETE_ACCOUNT, (session, message) => Delete(session, message, confirmed: false));
        On(PacketId.CS_REQUEST_NEW_DELETE_ACCOUNT, (session, message) => Delete(session, message, confirmed: true));

        Control("players", "Lists people's accounts", () => string.Join('\n', World.Accounts.People));
        Control("wealth", "Sets what a player owns; the client learns of it at its next login", SetWealth);
    }

    private static void SetWealth(Account player, long chips, int? gold = null, int? tickets = null)
    {
        (Balance Balance, long Amount)[] wealth = [(Balance.Chips, ControlTable.Within(chips, 0, long.MaxValue, "chips")),
            (Balance.Gold, ControlTable.Within(gold ?? player.Gold, 0, int.MaxValue, "gold")),
            (Balance.Tickets, ControlTable.Within(tickets ?? player.Tickets, 0, int.MaxValue, "tickets"))];
        // The array is complete before the first Add, so if Within throws for one amount, no
        // balance has changed. Add takes differences: 120 gold set to 50 books -70.
        foreach (var (balance, amount) in wealth)
            player.Add(balance, amount - player.Held(balance));
    }

    private static void Rename(Session session, string name, bool free)
    {
        var account = session.Account;
        var renames = account.State<Renames>();
        // Length counts UTF-16 units, so Thai vowel and tone marks use up the limit too. The name
        // is tested before anything is paid, so a refused one costs nothing.
        if (string.IsNullOrWhiteSpace(name) || name.Length > LongestName)
        {
            session.Error("ไม่สามารถใช้ชื่อนี้ได้");
            return;
        }
        // TryCharge takes the gold as part of the test, so past this block a paid rename is
        // already paid for: 120 gold has become 110. A free one leaves gold alone.
        if (free ? renames.Free == 0 : !account.TryCharge(Balance.Gold, RenameGold))
        {
            session.Error(free ? "สิทธิ์เปลี่ยนชื่อฟรีหมดแล้ว" : "โกลด์ของนายท่านไม่พอ");
            return;
        }
        if (free)
            renames.Free--;
        account.Name = name;
        session.Send(new FrameWriter(PacketId.SC_RESULT_CHANGE_NAME).U32(account.Gold).S(name));
    }

    private void Delete(Session session, FrameReader message, bool confirmed)
    {
        var account = session.Account;
        // The reads follow the packet's order: the key, a byte that is dropped, then the uid when
        // confirmed. Otherwise uid is the account's own and only the key decides.
        var (key, _) = (message.S(), message.U8());
        string uid = confirmed ? message.S() : account.Uid;
        if (key != account.Key || uid != account.Uid)
        {
            session.Error("UID ไม่ถูกต้อง\nกรุณาตรวจสอบอีกครั้ง");
            return;
        }
        World.Accounts.Delete(account);
        session.Send(PacketId.SC_RESPONSE_DELETE_ACCOUNT);
    }

    [Kept]
    private sealed class Renames
    {
        public int Free { get; set; } = 1;
    }
}
