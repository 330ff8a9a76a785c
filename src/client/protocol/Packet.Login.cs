/*
 * Sends the login request and turns the server's reply into game state. A refusal goes straight to
 * _gameState, while RecvLogin walks one long frame with a shared reader, each helper starting
 * where the last one stopped, so the order of calls is the message layout. The helpers fill the
 * user, _gameState and several singleton managers as they read. Only after the whole frame has
 * been consumed does recvLoggedIn get the user, inventory and stakes.
 */
namespace bvx.zuvor;

// The login, its refusals, and the answer: the user and everything that the first screen needs, in one frame.
public partial class Packet
{
    /// <summary>
    /// typeID is written after the OS type, not in parameter order. The header, five string lengths
    /// and two single bytes take 4 + 40 + 2 = 46 bytes, so the texts may fill 978 of the 1024 that
    /// GetData accepts; beyond that it returns an empty array.
    /// </summary>
    public void SendLogin(string uid, GameAccountTypeID typeID, string password, string name, string clientVersion, string picture) =>
        Send(Frame(PacketId.CS_LOGIN)
            .WriteString(uid).WriteString(password).WriteString(name).WriteString(clientVersion)
            .WriteUInt8((int)Game.OS_TYPE).WriteUInt8((int)typeID).WriteString(picture));

    /// <summary>
    /// The message id alone carries the refusal: no field is read and leftover bytes are not
    /// checked.
    /// </summary>
    [Receives(PacketId.SC_LOGIN_DUPLICATED_LOGGED_IN)]
    private void RecvLoginDuplicatedLoggedIn(int packetID, PacketReader reader) => _gameState.recvLoginDuplicatedLoggedIn();

    [Receives(PacketId.SC_LOGIN_NOT_ACTIVATED_AC)]
    private void RecvLoginNotActivatedAc(int packetID, PacketReader reader) => _gameState.recvLoginNotActivatedAC();

    [Receives(PacketId.SC_LOGIN_SERVER_BUSY)]
    private void RecvLoginServerBusy(int packetID, PacketReader reader) => _gameState.recvLoginServerBusy();

    [Receives(PacketId.SC_LOGGED_IN)]
    private void RecvLogin(int packetID, PacketReader reader)
    {
        // Later sections write into this user, and the ranking step needs its uid.
        var user = ReadLoginUser(reader);
        ZuvorInboxController.Instance.numMaxInbox = reader.ReadUInt32AsInt();
        ZuvorInboxController.Instance.numMaxCanBuyInbox = reader.ReadUInt32AsInt();
        _gameState.ticketRate = reader.ReadUInt32AsInt();
        _gameState.ticketMobileRoomPrice = reader.ReadUInt8AsInt();
        ReadLoginAds(reader);
        var inventory = ReadLoginInventory(reader);
        ReadLoginLotto(reader);
        var zuvorStakes = reader.ReadList8(reader.ReadUInt32AsInt);
        var pokdengStakes = reader.ReadList8(() => ReadPokdengStake(reader));
        var kawkeaStakes = reader.ReadList8(() => ReadKawkeaStake(reader));
        ReadLoginActions(reader);
        ReadLoginProfileItems(reader, user.zuvorProfileItemActiveID);
        ReadLoginServerRole(reader, user);
        ReadLoginFlags(reader, user);
        // ByKey lets the later record stand: item 7 with count 1 and then 3 ends as 3.
        var buyShopDeal = ByKey(
            reader.ReadList32(() => new ZuvorUserBuyShopDeal { itemID = reader.ReadUInt32AsInt(), buyCount = reader.ReadUInt32AsInt() }),
            deal => deal.itemID);
        ZuvorRankingController.Instance.KeepRewardsOf(user.uid);
        // The list is read whole before the first reward is added, so a bad string length adds
        // none.
        reader.ReadList32(reader.ReadString).ForEach(ZuvorRankingController.Instance.AddUserRankingReward);
        ReadLoginPiggyBank(reader);
        user.Subscriptions = ByKey(
            reader.ReadList32(() => new Subsciptions(reader.ReadString(), reader.ReadInt64(), reader.ReadBoolean())),
            subscription => subscription.SubscriptionKey);
        _gameState.BGMNew = reader.ReadBoolean();
        // Leftover bytes throw InvalidDataException, which Dispatch logs, so recvLoggedIn is not
        // reached; what the sections stored above stays.
        reader.EnsureComplete();
        _gameState.recvLoggedIn(user, inventory, buyShopDeal, zuvorStakes, pokdengStakes, kawkeaStakes);
    }

    private static ZuvorUser ReadLoginUser(PacketReader reader)
    {
        // C# evaluates the constructor arguments and then the initialisers in written order, so
        // moving a line here shifts the fields read after it.
        var user = new ZuvorUser(uid: reader.ReadString(), name: reader.ReadString())
        {
            isGM = reader.ReadFlag(),
            currentChip = reader.ReadUInt64AsLong(),
            highestChip = reader.ReadUInt64AsLong(),
            ticket = reader.ReadUInt32AsInt(),
        };
        ReadProgress(reader, user);
        user.gold = reader.ReadUInt32AsInt();
        user.isMuteSoundBackground = reader.ReadFlag();
        user.isMuteSoundEffect = reader.ReadFlag();
        user.isVibrate = reader.ReadFlag();
        user.serverID = reader.ReadUInt8AsInt();
        user.monthlyDaysLeft = reader.ReadInt32();
        // ReadBoolean accepts any byte but 0, whereas ReadFlag above needs 1: a byte of 2 is true
        // here but false there.
        user.IsBuyIAP = reader.ReadBoolean();
        return user;
    }

    private void ReadLoginServerRole(PacketReader reader, ZuvorUser user)
    {
        _gameState.isKawkeaServer = reader.ReadBoolean();
        _gameState.isTournamentServer = reader.ReadBoolean();
        var round = (TournamentRound)reader.ReadUInt8();
        // The round byte is read either way, but the tournament block only for a tournament
        // server; reading it otherwise would consume the flags that follow.
        if (_gameState.isTournamentServer)
            ReadLoginTournament(reader, user, round);
        else
            ZuvorTournamentManager.Instance.InitZuvorTournamentManager(round, userPass: false, endTime: "0");
    }

    private static void ReadLoginTournament(PacketReader reader, ZuvorUser user, TournamentRound round)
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

        var tournament = ZuvorTournamentManager.Instance;
        tournament.tournamentMaxBuyCreditQualify = reader.ReadUInt32AsInt();
        tournament.tournamentMaxBuyCreditFinal = reader.ReadUInt32AsInt();
        tournament.tournamentCreditUnitQualify = reader.ReadUInt32AsInt();
        tournament.tournamentCreditUnitFinal = reader.ReadUInt32AsInt();
        // Everyone may play the qualifying round, so that round has no byte for it.
        var userPass = round == TournamentRound.QUALIFY || reader.ReadBoolean();
        // In the qualifying round this string directly follows tournamentCreditUnitFinal; in
        // others the pass byte lies between.
        tournament.InitZuvorTournamentManager(round, userPass, endTime: reader.ReadString());
    }

    private static void ReadLoginFlags(PacketReader reader, ZuvorUser user)
    {
        user.isShareChestToday = reader.ReadBoolean();
        ZuvorSlotmachineManager.Instance.isOpenSlotmachine = reader.ReadBoolean();
        user.isPersuadeLesson = reader.ReadBoolean();
        user.isPassLesson = reader.ReadBoolean();
        // One count byte, then four bytes per id: two ids take 9 bytes.
        user.PurchasePromoIDs = reader.ReadList8(reader.ReadUInt32AsInt);
        user.ConductPoint = reader.ReadUInt8AsInt();
        user.ReportPoint = reader.ReadUInt8AsInt();
    }
}
