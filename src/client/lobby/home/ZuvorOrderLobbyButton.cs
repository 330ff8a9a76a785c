namespace bvx.zuvor;

/// <summary>A theme's order for the row of games, as the names of their templates.</summary>
public sealed class ZuvorOrderLobbyButton : Component
{
    public string[] m_buttonOrderList = [];

    public int GetListCount() => m_buttonOrderList.Length;

    public string? GetButtonDataWithOrderID(int i) => m_buttonOrderList.ElementAtOrDefault(i);

    /// <summary>Puts the listed buttons after all others. Themes count on places being compared as text: 10 before 2.</summary>
    public void Sort(Node row)
    {
        var listed = new List<Node>();
        for (int i = 0; i < GetListCount(); i++)
        {
            foreach (var button in row.Children.Where(child => child.Name == $"{GetButtonDataWithOrderID(i)}(Clone)"))
            {
                button.Name = $"{i}";
                listed.Add(button);
            }
        }
        foreach (var button in listed.OrderBy(button => button.Name, StringComparer.Ordinal))
            button.BringToFront();
    }
}
