/*
 * Fills a row from one ZuvorPlayer: setupDataDisplay writes the portrait, name and winner mark,
 * then the scores, the icons and both card rows. ShowScore sets a number's text and colour
 * together, and ShowCards makes one view per card and squeezes the row to fit its panel. Each call
 * adds card views and icons to the panels, while the texts are overwritten.
 */
namespace bvx.zuvor.scene.table;

/// <summary>One player's row in the score of a round: the cards, what they came to, and what else befell the player.</summary>
public sealed partial class ZuvorDialogScoreResultEndRoundPlayerSlot : Component
{
    [Bind] private ZuvorProfilePicController portrait = null!;
    [Bind] private Label m_textPlayerName = null!;
    [Bind] private Label m_textTotalScore = null!;
    [Bind] private Label m_textGerdLongFaakScore = null!;
    [Bind] private Label m_textOnHandScore = null!;
    [Bind] private Label m_textSpecialScore = null!;
    [Bind] private Row m_cardGerdLongFakPanel = null!;
    [Bind] private Row m_cardOnHandPanel = null!;
    [Bind] private Row m_specialScoreIconPanel = null!;
    [Bind] private Node winnerFace = null!;

    public static Color getColorFromScore(int score) => score < 0 ? ZuvorHelper.getNegativeColor() : ZuvorHelper.getPositiveColor();

    public void show() => Node.Active = true;

    public void hide() => Node.Active = false;

    public void setupDataDisplay(ZuvorPlayer player)
    {
        portrait.SetupProfile(player.accountTypeID, player.profileID);
        m_textPlayerName.Text = player.name;
        winnerFace.Active = player.isWin;
        ShowScore(m_textGerdLongFaakScore, player.scoreGerdLongFaak);
        // The hand's score is negated, so 25 is shown as -25 in the negative colour. Zero takes
        // the positive colour, since only scores below zero count as negative.
        ShowScore(m_textOnHandScore, -player.scoreOnHand);
        ShowScore(m_textSpecialScore, player.scoreSpecial);
        ShowScore(m_textTotalScore, player.scoreTotal);
        ShowIcons(player);
        ShowCards(m_cardGerdLongFakPanel, player.gerdCardList);
        ShowCards(m_cardOnHandPanel, player.handCardList);
    }

    private static void ShowScore(Label label, int score) =>
        (label.Text, label.Color) = ($"{ZuvorHelper.GetScorePointString(score)} P", getColorFromScore(score));

    private static void ShowCards(Row panel, ZuvorCardList list)
    {
        foreach (var card in list.cards)
        {
            var view = Prefab.Make<BVXCardDisplay>(ZuvorResources.UI_CARD, panel.Node);
            view.Node.Name = $"{card.num} : {card.suit} , ";
            view.init(ZuvorCardListDisplayDelegate.Instance, card);
        }

        // Many cards overlap further, rather than leave their panel.
        panel.Arrange();
        // The excess is shared among the gaps, one fewer than the cards: 5 cards 500 wide in a
        // panel of 400 lose 100 / 4 = 25 per gap. The count test also avoids dividing by zero for
        // a single card.
        if (list.cards.Count > 1)
            panel.Spacing -= Math.Max(0, panel.PreferredSize.X - panel.Node.Width) / (list.cards.Count - 1);
    }
}
