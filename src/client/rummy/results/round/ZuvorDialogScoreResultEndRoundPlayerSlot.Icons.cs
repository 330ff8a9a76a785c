/*
 * Chooses and adds the icons of one player's row. ShowIcons asks EndingOf how the round ended for
 * the player, then Mark adds an icon for an earned flag and Penalise one for a kind of penalty,
 * with its points written on it. They all go through createSpecialScoreIcon, which turns a label
 * into a layout name by LayoutsOf and instantiates it under the row's icon panel. Once the icons
 * are in place, the panel is arranged and, if too wide, scaled down.
 */
using static bvx.zuvor.ZuvorResources;

namespace bvx.zuvor.scene.table;

public sealed partial class ZuvorDialogScoreResultEndRoundPlayerSlot
{
    /// <summary>
    /// The labels are keys that LayoutsOf matches exactly, so a new one needs its own arm there, or
    /// createSpecialScoreIcon throws.
    /// </summary>
    public const string SPECIAL_LABEL_KNOCK = "nok";
    public const string SPECIAL_LABEL_COLOR_KNOCK = "color nok";
    public const string SPECIAL_LABEL_DARK_KNOCK = "dark nok";
    public const string SPECIAL_LABEL_DARK_COLOR_KNOCK = "color dark nok";
    public const string SPECIAL_LABEL_DARK = "dark";
    public const string SPECIAL_LABEL_GEB_HUA = "keb hau";
    public const string SPECIAL_LABEL_PID_TUA_FAAK = "end with fak";
    public const string SPECIAL_LABEL_PID_SPETO = "pid_speto";
    public const string SPECIAL_LABEL_TING_PEE_SPETO = "ting_speto";
    public const string SPECIAL_LABEL_TING_PEE = "ting Pii";
    public const string SPECIAL_LABEL_TING_PEE_HUA = "ting Pii hua";
    public const string SPECIAL_LABEL_TING_ZUVOR = "ting zuvor";
    public const string SPECIAL_LABEL_TING_TEM = "ting";
    public const string SPECIAL_LABEL_FAAKED_SPETO = "deposited speto";
    public const string SPECIAL_LABEL_TING_NGO = "ting tua stupid";

    private const int PenaltyPoints = 50;

    /// <summary>Null when the theme lacks the icon.</summary>
    public Node? createSpecialScoreIcon(string label)
    {
        // An unknown label throws here, before the theme is asked for a layout, so it does not end
        // in the null of a missing icon.
        var (usual, tournament) = LayoutsOf(label);
        string name = GameState.Instance.isTournamentServer ? tournament : usual;
        return THEME_BUNDLE.Load<Layout>(name)?.Instantiate(m_specialScoreIconPanel.Node);
    }

    private static (string Usual, string Tournament) LayoutsOf(string label) => label switch
    {
        SPECIAL_LABEL_KNOCK => (SCORE_CARD_KNOCK, SCORE_TOURNAMENT_CARD_KNOCK),
        SPECIAL_LABEL_COLOR_KNOCK => (SCORE_CARD_KNOCK_COLOR, SCORE_TORNAMENT_CARD_KNOCK_COLOR),
        SPECIAL_LABEL_DARK_KNOCK => (SCORE_CARD_DARK_KNOCK, SCORE_TORNAMENT_CARD_DARK_KNOCK),
        SPECIAL_LABEL_DARK_COLOR_KNOCK => (SCORE_CARD_DARK_KNOCK_COLOR, SCORE_TORNAMENT_CARD_DARK_KNOCK_COLOR),
        SPECIAL_LABEL_DARK => (SCORE_CARD_DARK, SCORE_TORNAMENT_CARD_DARK),
        SPECIAL_LABEL_GEB_HUA => (SCORE_CARD_KEB_HUA, SCORE_TORNAMENT_CARD_KEB_HUA),
        SPECIAL_LABEL_PID_TUA_FAAK => (SCORE_CARD_PID_TUA_FAAK, SCORE_TORNAMENT_CARD_PID_TUA_FAAK),
        SPECIAL_LABEL_PID_SPETO => (SCORE_CARD_PID_SPETO, SCORE_TORNAMENT_CARD_PID_SPETO),
        SPECIAL_LABEL_TING_PEE_SPETO => (SCORE_CARD_TING_PII_SPETO, SCORE_TORNAMENT_CARD_TING_PII_SPETO),
        SPECIAL_LABEL_TING_PEE => (SCORE_CARD_TING_PII, SCORE_TORNAMENT_CARD_TING_PII),
        SPECIAL_LABEL_TING_PEE_HUA => (SCORE_CARD_TING_PII_HUA, SCORE_TORNAMENT_CARD_TING_PII_HUA),
        SPECIAL_LABEL_TING_ZUVOR => (SCORE_CARD_TING_MII, SCORE_TORNAMENT_CARD_TING_MII),
        SPECIAL_LABEL_TING_TEM => (SCORE_CARD_TING_TEM, SCORE_TORNAMENT_CARD_TING_TEM),
        SPECIAL_LABEL_FAAKED_SPETO => (SCORE_CARD_TOOK_FAAK_SPETO, SCORE_TORNAMENT_CARD_TOOK_FAAK_SPETO),
        SPECIAL_LABEL_TING_NGO => (SCORE_CARD_STUPID, SCORE_TORNAMENT_CARD_STUPID),
        _ => throw new ArgumentOutOfRangeException(nameof(label), label, "There is no such score icon."),
    };

    /// <summary>
    /// The first matching flag wins, so a player with both isKnock and isColorKnock gets the plain
    /// knock icon alone. The other three knocks put their own icon after the plain one: isDarkKnock
    /// gives "nok", then "dark nok".
    /// </summary>
    private static string[] EndingOf(ZuvorPlayer player) => player switch
    {
        { isKnock: true } => [SPECIAL_LABEL_KNOCK],
        { isColorKnock: true } => [SPECIAL_LABEL_KNOCK, SPECIAL_LABEL_COLOR_KNOCK],
        { isDarkKnock: true } => [SPECIAL_LABEL_KNOCK, SPECIAL_LABEL_DARK_KNOCK],
        { isDarkColorKnock: true } => [SPECIAL_LABEL_KNOCK, SPECIAL_LABEL_DARK_COLOR_KNOCK],
        { isDark: true } => [SPECIAL_LABEL_DARK],
        _ => [],
    };

    private void ShowIcons(ZuvorPlayer player)
    {
        foreach (string label in EndingOf(player))
            createSpecialScoreIcon(label);
        Mark(SPECIAL_LABEL_GEB_HUA, player.isGebHua);
        Mark(SPECIAL_LABEL_PID_TUA_FAAK, player.isPidTuaFaak);
        Mark(SPECIAL_LABEL_PID_SPETO, player.isPidSpeto);
        Penalise(SPECIAL_LABEL_TING_PEE_SPETO, player.numTingPeeSpeto);
        Penalise(SPECIAL_LABEL_TING_PEE_HUA, player.numTingPeeHua);
        Penalise(SPECIAL_LABEL_TING_ZUVOR, player.numTingZuvor);
        Penalise(SPECIAL_LABEL_TING_TEM, player.numTingTem);
        Penalise(SPECIAL_LABEL_FAAKED_SPETO, player.numFaakedSpeto);
        Mark(SPECIAL_LABEL_TING_NGO, player.isTingNgo);

        var panel = m_specialScoreIconPanel;
        panel.Arrange();
        // The scale is the same on both axes: icons 400 wide in a panel of 300 give 300 / 400 =
        // 0.75. A row that fits is left alone.
        if (panel.PreferredSize.X > panel.Node.Width)
            panel.Node.Scale = new Vector2(panel.Node.Width / panel.PreferredSize.X);
    }

    private void Mark(string label, bool isEarned)
    {
        if (isEarned)
            createSpecialScoreIcon(label);
    }

    /// <summary>
    /// One icon stands for all occurrences: two of them read -100P (2 * 50), and zero adds nothing.
    /// The text is skipped if the icon or its Text_Score child is missing.
    /// </summary>
    private void Penalise(string label, int times)
    {
        if (times > 0)
            createSpecialScoreIcon(label)?.Find("Text_Score")?.Require<Label>().Text = $"-{times * PenaltyPoints}P";
    }
}
