namespace bvx.zuvor;

/// <summary>The user's balance of one point currency, and the games that count towards it.</summary>
public class ZuvorUserZantoPointsData
{
    public int pointID;
    public long point;
    public List<ZantoPointCounter> pointCounter = [];
}

/// <summary>A new balance, as a message delivers it.</summary>
public class UserPoint
{
    public int zantoPointID;
    public long point;
}

/// <summary>How many games of one kind were played, of those that a point needs.</summary>
public class ZantoPointCounter
{
    public int pointID;
    public PointGameType gameType;
    public int playCount;
    public int maxGame;
}

public enum PointGameType { None, Zuvor, Pokdeng, Slot, Kawkea, API, ZuvorOne, Pokdeng5, Slot5, Kawkea5 }
