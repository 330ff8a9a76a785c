/*
 * Layout paths for the lotto's popups, passed to Prefab.Make, so each must match the place of its
 * prefab exactly.
 */
namespace bvx.zuvor;

public static partial class ZuvorResources
{
    /// <summary>
    /// The outcome popup picks between this and the losing layout by the result; both are made as
    /// the same component and must fit its bindings.
    /// </summary>
    public const string DIALOG_LOTTO_WIN_POPUP = "Prefabs/Dialog/Lotto/lotto_reward_win";
    public const string DIALOG_LOTTO_LOSE_POPUP = "Prefabs/Dialog/Lotto/lotto_reward_lose";
    public const string DIALOG_LOTTO_HISTORY = "Prefabs/Dialog/Lotto/lotto_statistic";
    public const string DIALOG_LOTTO_RULE = "Prefabs/Dialog/Lotto/lotto_rule";
    public const string DIALOG_LOTTO_NO_CHIP_POPUP = "Prefabs/Dialog/Lotto/lotto_dialog_warning_noChip";
    public const string DIALOG_LOTTO_NO_NUMBER_POPUP = "Prefabs/Dialog/Lotto/lotto_dialog_warning_noNumber";
    public const string DIALOG_LOTTO_BELOW_BET_MIN_POPUP = "Prefabs/Dialog/Lotto/lotto_dialog_warning_below_bet_min";
    public const string DIALOG_LOTTO_ABOVE_BET_MAX_POPUP = "Prefabs/Dialog/Lotto/lotto_dialog_warning_above_bet_max";
}
