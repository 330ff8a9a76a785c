/*
 * Sends the catalogue of boards and prize tiers at login, along with the codes of prizes the
 * player may claim. The Award control records a rank under a tier code in the player's kept state;
 * a later claim removes that entry and hands the tier's prizes to Belongings.
 */
namespace Zuvor.Sandbox;

/// <summary>The game server's share of the rankings: the catalogue after each login, and the claims.</summary>
public sealed class RankingRewards : Feature
{
    public RankingRewards(World world) : base(world)
    {
        // Only the codes are sent; the rank stays here and is looked up when the claim arrives.
        Section(LoginSection.RankingRewards, (session, frame) =>
            frame.List32(session.Account.State<Won>().Keys, (_, code) => frame.S(code)));
        On(PacketId.CS_REQUEST_RECEIVE_RANKING_REWARD, (session, message) => Claim(session.Account, message.S()));
        Control("ranking-reward", "Lets a player claim a rank's prize from their next login", Award);
    }

    /// <summary>
    /// Boards and tiers are each numbered from 1 in list order.
    /// </summary>
    protected internal override void OnLoggedIn(Session session) => session.Send(new FrameWriter(PacketId.SC_RANKING_LIST_AND_REWARD)
        .List32(RankingBoards.All.Index(), (frame, board) => Write(frame.U32(board.Index + 1), board.Item))
        .List32(RankingBoards.Tiers.Index(), (frame, tier) => Write(frame.U32(tier.Index + 1), tier.Item)));

    /// <summary>
    /// Ends with one flag per period in enum order, so a weekly and monthly board writes false,
    /// true, true.
    /// </summary>
    private static void Write(FrameWriter frame, Board board) => frame
        .S(board.Title).S(board.Icon).U8((int)board.Feat).U8(Board.AllModes)
        .S(string.Join(',', board.SubTitles)).Bool(board.Periods is [])
        .Each(Enum.GetValues<Period>(), (_, period) => frame.Bool(board.Periods.Contains(period)));

    private static void Write(FrameWriter frame, Tier tier) => frame
        .S(tier.Code).U16(tier.Best).U16(tier.Worst).U8((int)tier.Board.Feat).U8(Board.AllModes).S(tier.SubTitle).U8((int)tier.Period)
        .List32(tier.Prizes, (_, prize) => frame.S(prize.Text()).U8((int)prize.Kind).U32(prize.ItemId).U64(prize.Amount));

    private void Award(string code = "84100weekly", int rank = 1, Account? player = null)
    {
        // Checked before anything is stored, so a wrong code or rank changes no account. The
        // default code is feat 8, mode 4, sub-menu 100, weekly.
        _ = TierOf(code, rank) ?? throw new ArgumentException($"Rank {rank} of {code} wins nothing.");
        // With no player named, everyone in People gets it. A new rank replaces an unclaimed one
        // under the same code.
        foreach (var account in player is null ? World.Accounts.People : [player])
            account.State<Won>()[code] = rank;
    }

    private void Claim(Account account, string code)
    {
        // Removing the entry is also the test that it was there, so a repeated claim finds nothing
        // and pays nothing.
        if (account.State<Won>().Remove(code, out int rank) && TierOf(code, rank) is { } tier)
            World.Get<Belongings>().Present(account, "รางวัลอันดับ", "ยินดีด้วย นายท่านได้รับ", tier.Prizes);
    }

    /// <summary>
    /// The tiers of one board, sub-menu and period share a code, so the rank must choose among
    /// them: rank 5 falls in the tier for 4 to 10, and rank 31 in none.
    /// </summary>
    private static Tier? TierOf(string code, int rank) =>
        RankingBoards.Tiers.FirstOrDefault(tier => tier.Code == code && rank >= tier.Best && rank <= tier.Worst);

    /// <summary>The rank won on each board whose prize is still to be claimed.</summary>
    [Kept]
    private sealed class Won : Dictionary<string, int>;
}
