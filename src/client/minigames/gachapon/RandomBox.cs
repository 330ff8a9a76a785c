namespace bvx.zuvor;

/// <summary>A random box of the catalogue, with its pictures closed and open.</summary>
public sealed class RandomBox(int boxID, string boxName, string boxDescription)
{
    public int boxID { get; } = boxID;

    public string boxName { get; } = boxName;

    public string boxDescription { get; } = boxDescription;

    public string boxCloseURLImage { get; private set; } = "";

    /// <summary>The closed box's picture when the text names only one.</summary>
    public string boxOpenURLImage { get; private set; } = "";

    /// <summary>Two addresses joined by a comma, the closed box first.</summary>
    public string boxURLImage
    {
        set
        {
            var parts = value.Split(',');
            boxCloseURLImage = parts[0];
            boxOpenURLImage = parts.Length > 1 ? parts[1] : parts[0];
        }
    }
}

/// <summary>Every random box the catalogues have named; a later one of an id replaces the earlier.</summary>
public sealed class ZuvorRandomBoxManager
{
    private readonly Dictionary<int, RandomBox> m_randomBoxDict = [];

    public static ZuvorRandomBoxManager Instance => Singleton.Get<ZuvorRandomBoxManager>();

    public void AddRandomBox(RandomBox box) => m_randomBoxDict[box.boxID] = box;

    public RandomBox? GetRandomByBoxID(int boxID) => m_randomBoxDict.GetValueOrDefault(boxID);
}
