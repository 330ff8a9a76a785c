/*
 * Keeps one bundle slot per key word, so that a bundle can be reached without its address.
 * SetBundle fills a slot, and Bundle reads it for the named properties. BundleKeys gives more than
 * an order: the download controller searches it for the slots that share an address, and
 * ShippedBundles looks for a folder under each key.
 */
namespace bvx.zuvor;

public static partial class ZuvorResources
{
    /// <summary>
    /// These words are folder names of the shipped bundles as well as slot keys. A new word must
    /// also join BundleKeys, or no shipped edition is found for it.
    /// </summary>
    public const string ASSET_SHOP = "shop";
    public const string ASSET_STICKER = "sticker";
    public const string ASSET_NEWS = "news";
    public const string ASSET_THEME = "theme";
    public const string ASSET_ACTION = "action";
    public const string ASSET_FLASHDEAL = "flashdeal";
    public const string ASSET_PROFILEITEM = "profile_item";
    public const string ASSET_TOURNAMENT = "tournament";
    public const string ASSET_TUTORIAL = "tutorial";
    public const string ASSET_SCENE = "scene";
    public const string ASSET_SLOTMACHINE = "slot_machine";
    public const string ASSET_DAILY_LOGIN_STAMP = "daily_login_stamp";
    public const string ASSET_PACKAGE_DEAL = "package_deal";
    public const string ASSET_FRIENDS = "friends";
    public const string ASSET_RANKING = "ranking";

    /// <summary>The key words in the order of downloading.</summary>
    public static IReadOnlyList<string> BundleKeys { get; } =
    [
        ASSET_SHOP, ASSET_STICKER, ASSET_NEWS, ASSET_THEME, ASSET_ACTION, ASSET_FLASHDEAL, ASSET_PROFILEITEM, ASSET_TOURNAMENT,
        ASSET_TUTORIAL, ASSET_SCENE, ASSET_SLOTMACHINE, ASSET_DAILY_LOGIN_STAMP, ASSET_PACKAGE_DEAL, ASSET_FRIENDS, ASSET_RANKING,
    ];

    /// <summary>
    /// The slot is looked up on every read, so a property follows a later SetBundle, while a
    /// reference that a caller kept stays with the old bundle. An empty slot gives a new object
    /// each time, which is not stored.
    /// </summary>
    public static BVXAssetBundle SHOP_BUNDLE => Bundle(ASSET_SHOP);
    public static BVXAssetBundle STICKER_BUNDLE => Bundle(ASSET_STICKER);
    public static BVXAssetBundle NEWS_BUNDLE => Bundle(ASSET_NEWS);
    public static BVXAssetBundle THEME_BUNDLE => Bundle(ASSET_THEME);
    public static BVXAssetBundle ACTION_BUNDLE => Bundle(ASSET_ACTION);
    public static BVXAssetBundle FLASHDEAL_BUNDLE => Bundle(ASSET_FLASHDEAL);
    public static BVXAssetBundle PROFILEITEM_BUNDLE => Bundle(ASSET_PROFILEITEM);
    public static BVXAssetBundle TOURNAMENT_BUNDLE => Bundle(ASSET_TOURNAMENT);
    public static BVXAssetBundle TUTORIAL_BUNDLE => Bundle(ASSET_TUTORIAL);
    public static BVXAssetBundle SCENE_BUNDLE => Bundle(ASSET_SCENE);
    public static BVXAssetBundle SLOT_MACHINE_BUNDLE => Bundle(ASSET_SLOTMACHINE);
    public static BVXAssetBundle DAILY_LOGIN_STAMP_BUNDLE => Bundle(ASSET_DAILY_LOGIN_STAMP);
    public static BVXAssetBundle PACKAGE_DEAL_BUNDLE => Bundle(ASSET_PACKAGE_DEAL);
    public static BVXAssetBundle FRIENDS_BUNDLE => Bundle(ASSET_FRIENDS);
    public static BVXAssetBundle RANKING_BUNDLE => Bundle(ASSET_RANKING);

    /// <summary>The bundle in a key word's slot; before sign-in, one that holds nothing.</summary>
    public static BVXAssetBundle Bundle(string key) => Singleton.Get<BundleSlots>().GetValueOrDefault(key) ?? new BVXAssetBundle("", 0, key);

    /// <summary>
    /// A second bundle with the same key word replaces the first here; the controller's registry,
    /// keyed by address, is not touched.
    /// </summary>
    public static void SetBundle(BVXAssetBundle bundle) => Singleton.Get<BundleSlots>()[bundle.bundleInGame] = bundle;

    private sealed class BundleSlots : Dictionary<string, BVXAssetBundle>;
}
