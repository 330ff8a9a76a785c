namespace bvx.zuvor;

/// <summary>A rummy room: its keys, rules and seats. Observers hear when a game starts or ends.</summary>
public class ZuvorRoom(
    string roomID, string roomName, int gameMode, string gameDifficalty, int exchangeRate, int maxNumPlayer, int turnTime)
    : BVXSubject
{
    public const int GAME_MODE_ONE_ROUND = 1;
    public const int GAME_MODE_250P = 2;
    public const int GAME_MODE_500P = 3;
    public const int ROOM_PRIVACY_PUBLIC = 1;
    public const int ROOM_PRIVACY_PRIVATE = 2;
    public const int ROOM_OBSERV = 1;
    public const int SEATS = 4;
    public const string STATUS_AVAILABLE = "available";
    public const string STATUS_FULL = "full";
    public const string STATUS_PLAYING = "playing";

    /// <summary>The number that players see, and type to join a private room.</summary>
    public string id { get; set; } = "";

    /// <summary>The key that the server knows the room by.</summary>
    public string roomID { get; set; } = roomID;

    public string roomName { get; set; } = roomName;
    public int gameMode { get; set; } = gameMode;
    public string gameDifficalty { get; set; } = gameDifficalty;

    /// <summary>The stake: chips for each 50 points.</summary>
    public int exchangeRate { get; set; } = exchangeRate;

    public int maxNumPlayer { get; set; } = maxNumPlayer;
    public int currentNumPlayer { get; set; }
    public int turnTime { get; set; } = turnTime;
    public bool isNoLeaver { get; set; }
    public int roomPrivacy { get; set; }
    public int roomObserver { get; set; }
    public int numObserv { get; set; }

    public bool isPlaying
    {
        get;
        set
        {
            field = value;
            notifyObservers();
        }
    }

    public string status => isPlaying ? STATUS_PLAYING : currentNumPlayer == maxNumPlayer ? STATUS_FULL : STATUS_AVAILABLE;

    /// <summary>The defaults are those of a room that a message is about to fill in.</summary>
    public static ZuvorRoom createZuvorRoom(
        string roomID = "", string roomName = "", int gameMode = GAME_MODE_ONE_ROUND, string gameDifficalty = "easy",
        int exchangeRate = 100, int maxNumPlayer = SEATS, int turnTime = 20) =>
        new(roomID, roomName, gameMode, gameDifficalty, exchangeRate, maxNumPlayer, turnTime);

    public long getMinChip() => (long)exchangeRate * Game.MINIMUM_CHIP_MULTIPLIER;

    public bool verifyMinChip(long chip) => chip >= getMinChip();
}
