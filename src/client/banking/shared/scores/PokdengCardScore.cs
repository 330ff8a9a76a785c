namespace bvx.zuvor;

/// <summary>
/// One of a hand's badges: the rank's words and how the badge looks. Every badge of a hand is drawn by the same view,
/// so a hand holds one badge's nodes and not thirty.
/// </summary>
public sealed class PokdengCardScore(PokdengCardScoreController view, string text, ScoreTier tier)
{
    public string Text => text;

    public ScoreTier Tier => tier;

    /// <summary>Shows this badge, with the mark of its multiplier: 2, 3 or 5; 0 shows none and moves the badge to the middle.</summary>
    public void SetDeng(int deng) => view.Show(this, deng);
}

/// <summary>How grand a badge looks.</summary>
public enum ScoreTier { Points, Blind, Special, Top }
