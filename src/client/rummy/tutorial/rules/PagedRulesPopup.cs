/*
 * Shows one page at a time and wraps round at both ends. Turn changes the index, and SetPage
 * brings the pages and the number into line with it.
 */
namespace bvx.zuvor;

/// <summary>The rules of a banking game, on pages that go round.</summary>
public abstract class PagedRulesPopup : BVXPopUp
{
    [Bind] private List<Node> m_pages = [];
    [Bind] private Label pageNumber = null!;
    private int m_currentPage;

    public void SetPage()
    {
        foreach (var (index, page) in m_pages.Index())
            page.Active = index == m_currentPage;
        pageNumber.Text = $"{m_currentPage + 1} / {m_pages.Count}";
    }

    protected void OnClickButtonNextPage() => Turn(1);

    protected void OnClickButtonPrevPage() => Turn(-1);

    protected void onClickButtonClose() => Dismiss();

    protected override void OnCreated()
    {
        base.OnCreated();
        SetPage();
    }

    private void Turn(int by)
    {
        // The count is added so that stepping back from the first page stays positive: with 3
        // pages, (0 - 1 + 3) % 3 is 2. The list must have at least one page, as its count is the
        // divisor.
        m_currentPage = (m_currentPage + by + m_pages.Count) % m_pages.Count;
        SetPage();
        m_pages[m_currentPage].Alpha = 0.2f;
        m_pages[m_currentPage].FadeTo(1, 0.2);
    }
}
