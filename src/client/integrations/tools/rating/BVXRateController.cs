namespace bvx.zuvor;

/// <summary>Knows whether to ask for a rating: not after one, nor for some days after a refusal, but again on a new version.</summary>
public sealed class BVXRateController
{
    public const string KEYISRATED = "ISRATED";
    public const string KEYRATEDVERSION = "RATEDVERSION";
    public const string KEYRATEDDATE = "RATEDDATE";

    private const int SnoozeDays = 5;

    private readonly Preferences store = App.Current.Preferences;
    private bool m_isRated;

    private BVXRateController()
    {
        if (!store.Has(KEYISRATED))
            return;
        if (store.GetString(KEYRATEDVERSION) != Game.GAME_CLIENT_VERSION)
            isRated = false;
        else
            m_isRated = store.GetInt(KEYISRATED) == 1 || IsSnoozed();
    }

    public static BVXRateController Instance => Singleton.Get<BVXRateController>();

    /// <summary>The fewest stars that lead on to the store.</summary>
    public int allowRateAtStar => BVXBuilder.Instance.RateAtStars;

    public string googleStoreID => BVXBuilder.KEMBOBUNDLEIDENTIFIER;

    /// <summary>Whether to leave the player alone. Writing false starts the snooze of later runs.</summary>
    public bool isRated
    {
        get => m_isRated;
        set
        {
            m_isRated = value;
            store.SetInt(KEYISRATED, value ? 1 : 0);
            store.SetString(KEYRATEDVERSION, Game.GAME_CLIENT_VERSION);
            if (!value)
                store.SetString(KEYRATEDDATE, $"{Time.UtcNow.ToUnixTimeSeconds()}");
        }
    }

    public static BVXRateController GetInstance() => Instance;

    public void promptRatePopup()
    {
        if (!isRated)
            BVXPopUpController.GetInstance().add(createRatePopup());
    }

    public BVXRatePopup createRatePopup() => Prefab.Make<BVXRatePopup>(ZuvorResources.RATE_DIALOG_POPUP);

    private bool IsSnoozed() =>
        uint.TryParse(store.GetString(KEYRATEDDATE), out uint refusedAt) && BVXHelper.GetLastestTime(refusedAt).Days <= SnoozeDays;
}
