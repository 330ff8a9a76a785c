/*
 * Makes the Pokdeng rules popup from its prefab; PagedRulesPopup does the paging.
 */
namespace bvx.zuvor;

public sealed class ZuvorTutorialPokdengMiniPopup : PagedRulesPopup
{
    public static ZuvorTutorialPokdengMiniPopup CreateTutorialMiniPopup() =>
        Prefab.Make<ZuvorTutorialPokdengMiniPopup>(ZuvorResources.TUTORIAL_POKDENG_MINI_POPUP);
}
