using System.Text.Json;

namespace bvx.zuvor;

// The Kawkea game log: the player's past games, and everyone's records of one of them.
public partial class Packet
{
    public void SendRequestKawkeaHistory() => Send(PacketId.CS_REQUEST_KAWKEA_HISTORY);

    /// <summary>The game's number travels in one byte: game 300 asks for 44.</summary>
    public void SendRequestPlayersPlayRoom(long roomId, int gameNumber) =>
        Send(Frame(PacketId.CS_REQUEST_FIND_PALYERS_ROOM_HISTORY).WriteUInt64((ulong)roomId).WriteUInt8((byte)gameNumber));

    /// <summary>
    /// A hand as the log writes it: a JSON array of {"value", "suit"}. Text that is no such array drops the message; a card
    /// of no suit or rank is logged and left out, as the lines pick pictures by both.
    /// </summary>
    private static List<BaseCardData> ReadLogCards(string json)
    {
        BaseCardData[] cards;
        try
        {
            cards = JsonHelper.FromJson<BaseCardData>(json);
        }
        catch (JsonException malformed)
        {
            throw new InvalidDataException($"\"{json}\" is no list of cards", malformed);
        }
        List<BaseCardData> kept = [];
        foreach (var card in cards)
        {
            if (card.suit is >= SuitType.Clubs and <= SuitType.Spades && card.value is >= 1 and <= 13) kept.Add(card);
            else Log.Warning($"Skipped a log card of suit {(int)card.suit} and rank {card.value}");
        }
        return kept;
    }

    private static BaseRawLogData ReadLogRecord(PacketReader reader)
    {
        var record = new BaseRawLogData
        {
            roomID = reader.ReadInt64(), gameNumber = reader.ReadInt64AsInt(), uid = reader.ReadUInt64AsInt(),
            playerName = reader.ReadString(), betPerPound = reader.ReadString(), totalBet = reader.ReadInt64(),
            myCard = ReadLogCards(reader.ReadString()), myScore = reader.ReadString(), resultStateType = ReadResult(reader),
            chipGain = reader.ReadInt64(), winnerUID = reader.ReadInt64(), winnerName = reader.ReadString(),
        };
        string winnerCard = reader.ReadString();
        return winnerCard.Length == 0 ? record : record with { winnerCard = ReadLogCards(winnerCard) };
    }

    /// <summary>The result picks the line's pictures: any other number drops the message.</summary>
    private static ResultStateType ReadResult(PacketReader reader)
    {
        int result = reader.ReadInt8();
        return Enum.IsDefined((ResultStateType)result) ? (ResultStateType)result : throw new InvalidDataException($"no result {result}");
    }

    [Receives(PacketId.SC_RESPONSE_KAWKEA_HISTORY)]
    private void RecvResponseKawkeaHistory(int packetID, PacketReader reader)
    {
        var records = Last(reader, reader.ReadList8(() => ReadLogRecord(reader)));
        _gameState.recvKawkeaHistory([.. records.Select(record => new RoomLogData(record.roomID, record.gameNumber, [record]))]);
    }

    /// <summary>None found is told to the player; the bytes after the count are not looked at.</summary>
    [Receives(PacketId.SC_RESPONSE_PLAYERS_PLAY_KAWKEA_IN_ROOM)]
    private void RecvResponsePlayersPlayKawkeaInRoom(int packetID, PacketReader reader)
    {
        int count = reader.ReadUInt8();
        if (count == 0)
        {
            NativeDeviceController.Instance.ToastLengthShort("เกิดข้อผิดพลาดในการดึงข้อมูล.");
            return;
        }
        var records = Last(reader, Enumerable.Range(0, count).Select(_ => ReadLogRecord(reader)).ToList());
        _gameState.recvPlayersPlayKaekeaInRoom(new RoomLogData(records[0].roomID, records[0].gameNumber, records));
    }
}
