/*
 * Makes the Kawkea rules popup from its prefab; PagedRulesPopup does the paging.
 */
namespace bvx.zuvor;

public sealed class ZuvorTutorialKawkeaMiniPopup : PagedRulesPopup
{
    public static ZuvorTutorialKawkeaMiniPopup CreateTutorialMiniPopup() =>
        Prefab.Make<ZuvorTutorialKawkeaMiniPopup>(ZuvorResources.TUTORIAL_KAWKEA_MINI_POPUP);
}
