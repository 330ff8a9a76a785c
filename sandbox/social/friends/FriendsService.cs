/*
 * Serves the web routes for listing, finding, asking, answering, deleting and gift giving, on top
 * of the list that FriendBook keeps. Routes that act on an existing pair go through OnPair, which
 * finds the friendship, checks the order of its users and applies the route's own condition before
 * it acts. Give only records a gift; the points are paid when the gift packet reaches
 * FriendFavours.
 */
namespace Zuvor.Sandbox;

/// <summary>The friends service. It refuses with status 417 and a reason, and insists on the order of a pair's users.</summary>
public sealed class FriendsService : Feature
{
    private const int MostFriends = 100, BotAnswerSeconds = 3;

    public FriendsService(World world) : base(world)
    {
        Route("GET", "/friends/getFriendList", call => List(call, (_, friendship) => friendship.IsAccepted));
        Route("GET", "/friends/getPendingRequestList", call => List(call, (me, request) => !request.IsAccepted && request.Asked == me));

        // Presence comes from the game servers, which also see a player leave.
        Route("GET", "/friends/updateUserSession", _ => Done);
        Route("POST", "/friends/getFriendUserData", call => Find(call, "uid") is { } player ? WebAnswer.Json(Describe(player)) : Unknown);
        // The first user is the one asked and the acting user is the one who asks. Asking oneself
        // is refused here, before Add could clear all of that player's ties.
        Route("POST", "/friends/sendFriendRequest", call =>
            Find(call, "userOneUID") is { } asked && Find(call, "actionUserUID") is { } asker && asker != asked ? Ask(asker, asked) : Unknown);

        OnPair("acceptFriend", (request, me) => !request.IsAccepted && request.Asked == me, (request, _) => Accept(request));
        OnPair("declineFriend", (request, me) => !request.IsAccepted && request.Asked == me, (request, _) => End(request));
        OnPair("deleteFriend", (friendship, _) => friendship.IsAccepted, (friendship, _) => End(friendship));
        // The condition has already ruled out a null giver, which is why Give can be passed with
        // the null warning silenced.
        OnPair("sendFriendGift", (friendship, me) => friendship.IsAccepted && me is not null && friendship.Has(me), Give!);
    }

    private static WebAnswer Done => WebAnswer.Text("OK");

    private static WebAnswer Unknown => Refusal("ไม่พบผู้เล่นไอดีนี้");

    private FriendBook Book => World.Get<FriendBook>();

    private static WebAnswer Refusal(string reason) => WebAnswer.Text(reason, 417);

    /// <summary>
    /// The form is tried before the query, so one lookup serves POST and GET routes alike.
    /// </summary>
    private Account? Find(WebCall call, string field) => World.Accounts.Find(call.Form(field) ?? call.Query(field) ?? "");

    /// <summary>
    /// The users must come in the stored order: a pair sent the other way round is refused, as is a
    /// lapsed request, since Between does not return it.
    /// </summary>
    private void OnPair(string path, Func<Friendship, Account?, bool> allows, Func<Friendship, Account?, WebAnswer> act) =>
        Route("POST", $"/friends/{path}", call =>
            Find(call, "userOneUID") is { } one && Book.Between(one, Find(call, "userTwoUID")) is { } pair
            && pair.UserOne == one && allows(pair, Find(call, "actionUserUID"))
                ? act(pair, Find(call, "actionUserUID"))
                : Refusal("ไม่พบคำขอหรือเพื่อนคนนี้แล้ว"));

    /// <summary>The free come first, then those who play; the newest friend leads each group.</summary>
    private WebAnswer List(WebCall call, Func<Account, Friendship, bool> wanted) => Find(call, "uid") is not { } me
        ? Unknown
        : WebAnswer.Json(
            from friendship in Book.Of(me)
            where wanted(me, friendship)
            let presence = friendship.IsAccepted ? Book.PresenceOf(friendship.Other(me)) : FriendBook.Offline
            orderby presence == FriendBook.Offline, presence, friendship.Since descending
            select Describe(friendship.Other(me), friendship));

    /// <summary>
    /// The gift status adds 1 if the pair's first user gave today and 2 if the other did, so 3
    /// means both and 0 neither. For a pending request the logout time carries the moment of asking
    /// instead.
    /// </summary>
    private object Describe(Account player, Friendship? friendship = null) => new
    {
        uid = player.Uid,
        name = player.Name,
        level = $"{player.Level}",
        profile_pic_id = player.Picture,
        account_type = (int)player.Provider,
        is_online = Book.PresenceOf(player),
        logout_datetime = $"{(friendship is { IsAccepted: false } ? friendship.Since : Book.LastSeen(player)).ToUnixTimeSeconds()}",
        gift_status = friendship?.GiftDays.Keys.Where(giver => GaveToday(friendship, giver)).Sum(giver => giver == friendship.UserOne ? 1 : 2) ?? 0,
        friendship_day = friendship is { IsAccepted: true } ? Book.DaysOf(friendship) : 0,
    };

    private WebAnswer Ask(Account asker, Account asked)
    {
        // A lapsed request is not found here, so the player may ask again, and Add then replaces
        // the old entry.
        if (Book.Between(asker, asked) is { } known)
            return Refusal(known.IsAccepted ? "ท่านเป็นเพื่อนกับผู้เล่นนี้อยู่แล้ว" : "มีคำขอเป็นเพื่อนรอคำตอบอยู่แล้ว");
        var request = Book.Add(asker, asked);
        if (asked.IsBot)
            Clock.After(BotAnswerSeconds, () => Accept(request));
        return Done;
    }

    private WebAnswer Accept(Friendship request)
    {
        // The limit is checked for both sides, but bots are exempt: a person with 99 friends can
        // accept one more, and one with 100 cannot.
        if (new[] { request.Asker, request.Asked }.Any(player => !player.IsBot && Book.Of(player).Count(old => old.IsAccepted) >= MostFriends))
            return Refusal($"มีเพื่อนครบ {MostFriends} คนแล้ว");
        (request.IsAccepted, request.Since) = (true, Clock.Now);
        return Done;
    }

    private WebAnswer End(Friendship friendship)
    {
        Book.Remove(friendship);
        return Done;
    }

    private WebAnswer Give(Friendship friendship, Account giver)
    {
        // Tested before the date is written, or the first gift of the day would refuse itself.
        if (GaveToday(friendship, giver))
            return Refusal("วันนี้ส่งของขวัญไปแล้ว");
        friendship.GiftDays[giver] = Clock.ThaiTime.Date;
        friendship.Unpaid.Add(giver);
        return Done;
    }

    /// <summary>
    /// Days turn at midnight in Thai time. A giver without an entry yields the default value, which
    /// matches no current date.
    /// </summary>
    private bool GaveToday(Friendship friendship, Account giver) => friendship.GiftDays.GetValueOrDefault(giver) == Clock.ThaiTime.Date;
}
