namespace bvx.zuvor;

/// <summary>A banner of a banking table: its words pop in with its band, and the start banner counts down on them.</summary>
public abstract class BankingBanner : Component
{
    [Bind] private Label? m_text = null;
    private string m_words = "";

    public string Text
    {
        set
        {
            if (m_text != null)
                m_text.Text = value;
        }
    }

    public bool IsShown => Node.Active;

    public void Hide() => Node.Active = false;

    /// <summary>The seconds to the game's start, 2, 1 and 0, each for a second.</summary>
    public IEnumerator CountDown()
    {
        for (int n = 2; n >= 0; n--)
        {
            Text = "เกมกำลังจะเริ่มใน <#FBED21>" + n;
            yield return Wait.Seconds(1);
        }
    }

    protected override void OnCreated() => m_words = m_text?.Text ?? "";

    /// <summary>It comes back with its own words, not with the last figure that a countdown left on it.</summary>
    protected void ShowWords()
    {
        Text = m_words;
        Node.Active = true;
    }
}
