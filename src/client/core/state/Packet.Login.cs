/*
 * Sends the login and decodes its answer into a new ZuvorUser, stake lists and a set of deferred
 * actions. RecvLogin calls the Read sections in wire order, checks that the frame is used up,
 * forgets the earlier login, and only then runs the actions and hands the user to recvLoggedIn.
 * Sections may write to the new user at once, because nothing else holds it yet; values bound for
 * shared managers or for _gameState must wait in a returned Action.
 */
namespace bvx.zuvor;

// The login, its refusals, and the answer: the user and everything that the first screen needs, in one frame.
public partial class Packet
{
    /// <summary>
    /// The wire order differs from the parameter order: the password goes second, and the account
    /// type follows the OS byte near the end.
    /// </summary>
    public void SendLogin(string uid, GameAccountTypeID typeID, string password, string name, string clientVersion, string picture) =>
        Send(Frame(PacketId.CS_LOGIN)
            .WriteString(uid).WriteString(password).WriteString(name).WriteString(clientVersion)
            .WriteUInt8((int)Game.OS_TYPE).WriteUInt8((int)typeID).WriteString(picture));

    /// <summary>
    /// The refusals carry no field that is read here; the packet id alone tells GameState which one
    /// it is.
    /// </summary>
    [Receives(PacketId.SC_LOGIN_DUPLICATED_LOGGED_IN)]
    private void RecvLoginDuplicatedLoggedIn(int packetID, PacketReader reader) => _gameState.recvLoginDuplicatedLoggedIn();

    [Receives(PacketId.SC_LOGIN_NOT_ACTIVATED_AC)]
    private void RecvLoginNotActivatedAc(int packetID, PacketReader reader) => _gameState.recvLoginNotActivatedAC();

    [Receives(PacketId.SC_LOGIN_SERVER_BUSY)]
    private void RecvLoginServerBusy(int packetID, PacketReader reader) => _gameState.recvLoginServerBusy();

    // The whole answer is read before any of it is applied: a frame that proves malformed at its end changes nothing.
    // The Read* sections return what applies them, run in the order of the layout.
    [Receives(PacketId.SC_LOGGED_IN)]
    private void RecvLogin(int packetID, PacketReader reader)
    {
        // The reads down to EnsureComplete follow the frame's layout. Moving, adding or dropping
        // one shifts all that come after it.
        var user = ReadLoginUser(reader);
        var (maxInbox, maxCanBuyInbox) = (reader.ReadUInt32AsInt(), reader.ReadUInt32AsInt());
        var (ticketRate, ticketMobileRoomPrice) = (reader.ReadAmountUInt32(), reader.ReadUInt8AsInt());
        var ads = ReadLoginAds(reader);
        var inventory = ReadLoginInventory(reader);
        var lotto = ReadLoginLotto(reader);
        var zuvorStakes = reader.ReadList8(reader.ReadAmountUInt32);
        var pokdengStakes = reader.ReadList8(() => ReadPokdengStake(reader));
        var kawkeaStakes = reader.ReadList8(() => ReadKawkeaStake(reader));
        var actions = ReadLoginActions(reader);
        // Takes the user's own record of worn items, so the crown and frame found in the catalogue
        // land on this new user.
        var profileItems = ReadLoginProfileItems(reader, user.zuvorProfileItemActiveID);
        var serverRole = ReadLoginServerRole(reader, user);
        var flags = ReadLoginFlags(reader, user);
        var buyShopDeal = ByKey(
            reader.ReadList32(() => new ZuvorUserBuyShopDeal { itemID = reader.ReadUInt32AsInt(), buyCount = reader.ReadUInt32AsInt() }),
            deal => deal.itemID);
        var rankingRewards = reader.ReadList32(reader.ReadString);
        var piggyBank = ReadLoginPiggyBank(reader);
        user.Subscriptions = ByKey(
            reader.ReadList32(() => new Subsciptions(reader.ReadString(), reader.ReadInt64(), reader.ReadBoolean())),
            subscription => subscription.SubscriptionKey);
        var bgmNew = reader.ReadBoolean();
        // The dividing line of the method: above it only local objects and the new user change,
        // below it shared state does.
        reader.EnsureComplete();

        // Has to come before the assignments below, since forgetting after them would wipe what
        // this answer has just brought.
        _gameState.ForgetEarlierLogins(user.uid);
        (ZuvorInboxController.Instance.numMaxInbox, ZuvorInboxController.Instance.numMaxCanBuyInbox) = (maxInbox, maxCanBuyInbox);
        (_gameState.ticketRate, _gameState.ticketMobileRoomPrice) = (ticketRate, ticketMobileRoomPrice);
        ads();
        lotto();
        actions();
        profileItems();
        serverRole();
        flags();
        rankingRewards.ForEach(ZuvorRankingController.Instance.AddUserRankingReward);
        piggyBank();
        _gameState.BGMNew = bgmNew;
        // Comes last, so that the managers already hold this login's values when GameState takes
        // the user over.
        _gameState.recvLoggedIn(user, inventory, buyShopDeal, zuvorStakes, pokdengStakes, kawkeaStakes);
    }

    private static ZuvorUser ReadLoginUser(PacketReader reader)
    {
        // C# evaluates the constructor arguments first and then the initializer from top to
        // bottom, so the frame gives uid, name, GM flag, current chips, highest chips and tickets.
        // Sorting these lines would change what is read.
        var user = new ZuvorUser(uid: reader.ReadString(), name: reader.ReadString())
        {
            isGM = reader.ReadFlag(),
            currentChip = reader.ReadUInt64AsLong(),
            highestChip = reader.ReadUInt64AsLong(),
            ticket = reader.ReadAmountUInt32(),
        };
        // Level, presence and the 34 counters sit in the middle of the user section, between the
        // tickets and the gold.
        ReadProgress(reader, user);
        user.gold = reader.ReadAmountUInt32();
        user.isMuteSoundBackground = reader.ReadFlag();
        user.isMuteSoundEffect = reader.ReadFlag();
        user.isVibrate = reader.ReadFlag();
        user.serverID = reader.ReadUInt8AsInt();
        user.monthlyDaysLeft = reader.ReadInt32();
        user.IsBuyIAP = reader.ReadBoolean();
        return user;
    }

    /// <summary>
    /// Both server flags and the round byte are present for every server, but the tournament
    /// section follows only when the second flag is set. With flags true and false, reading stops
    /// after the round, and the manager is initialised with no pass and an end time of "0".
    /// </summary>
    private Action ReadLoginServerRole(PacketReader reader, ZuvorUser user)
    {
        var (isKawkeaServer, isTournamentServer) = (reader.ReadBoolean(), reader.ReadBoolean());
        var round = (TournamentRound)reader.ReadUInt8();
        var tournament = isTournamentServer
            ? ReadLoginTournament(reader, user, round)
            : () => ZuvorTournamentManager.Instance.InitZuvorTournamentManager(round, userPass: false, endTime: "0");
        return () =>
        {
            (_gameState.isKawkeaServer, _gameState.isTournamentServer) = (isKawkeaServer, isTournamentServer);
            tournament();
        };
    }

    /// <summary>
    /// The player's own figures go straight to the new user; the limits, credit units, pass and end
    /// time belong to the shared manager and wait for the returned action.
    /// </summary>
    private static Action ReadLoginTournament(PacketReader reader, ZuvorUser user, TournamentRound round)
    {
        user.tournamentPoint = reader.ReadUInt32AsInt();
        user.tournamentLevel = reader.ReadUInt8AsInt();
        user.tournamentCurrentXP = reader.ReadUInt32AsInt();
        user.tournamentRequireXP = reader.ReadUInt32AsInt();
        user.tournamentCredit = reader.ReadUInt64AsLong();
        user.tournamentKnock = reader.ReadUInt32AsInt();
        user.tournamentKnockColor = reader.ReadUInt32AsInt();
        user.tournamentDarkKnock = reader.ReadUInt32AsInt();
        user.tournamentDarkKnockColor = reader.ReadUInt32AsInt();
        user.tournamentTingNgo = reader.ReadUInt32AsInt();
        user.tournamentDaiNgo = reader.ReadUInt32AsInt();
        user.tournamentCanPlayFinal = reader.ReadUInt32AsInt();
        user.tournamentCanBuyCreditQualify = reader.ReadUInt32AsInt();
        user.tournamentCanBuyCreditFinal = reader.ReadUInt32AsInt();

        var (maxBuyCreditQualify, maxBuyCreditFinal) = (reader.ReadUInt32AsInt(), reader.ReadUInt32AsInt());
        var (creditUnitQualify, creditUnitFinal) = (reader.ReadAmountUInt32(), reader.ReadAmountUInt32());
        // Everyone may play the qualifying round, so that round has no byte for it.
        var userPass = round == TournamentRound.QUALIFY || reader.ReadBoolean();
        // For the qualifying round the pass is true without a read, so this string directly
        // follows the credit units; for another round it follows the pass byte.
        var endTime = reader.ReadString();
        return () =>
        {
            var tournament = ZuvorTournamentManager.Instance;
            (tournament.tournamentMaxBuyCreditQualify, tournament.tournamentMaxBuyCreditFinal) = (maxBuyCreditQualify, maxBuyCreditFinal);
            (tournament.tournamentCreditUnitQualify, tournament.tournamentCreditUnitFinal) = (creditUnitQualify, creditUnitFinal);
            tournament.InitZuvorTournamentManager(round, userPass, endTime);
        };
    }

    /// <summary>
    /// Of these values only the slot machine switch belongs to a shared manager, so it alone is
    /// deferred; the others are set on the new user.
    /// </summary>
    private static Action ReadLoginFlags(PacketReader reader, ZuvorUser user)
    {
        user.isShareChestToday = reader.ReadBoolean();
        var isOpenSlotmachine = reader.ReadBoolean();
        user.isPersuadeLesson = reader.ReadBoolean();
        user.isPassLesson = reader.ReadBoolean();
        user.PurchasePromoIDs = reader.ReadList8(reader.ReadUInt32AsInt);
        user.ConductPoint = reader.ReadUInt8AsInt();
        user.ReportPoint = reader.ReadUInt8AsInt();
        return () => ZuvorSlotmachineManager.Instance.isOpenSlotmachine = isOpenSlotmachine;
    }
}
