namespace Zuvor.Journeys;

/// <summary>A table's rules popup, read page by page.</summary>
internal static class RulesPages
{
    /// <summary>Turns every page of the rules that show, saving each as NAME-1, NAME-2 ..., and answers the texts read on them.</summary>
    public static List<string> ReadAll(Player player, string name)
    {
        var popup = player.WaitFor<PagedRulesPopup>().Node;
        player.Wait(0.5);
        int pages = int.Parse(popup.Find("pageNumber")!.Get<Label>()!.PlainText.Split('/')[1]);
        var read = new List<string>();
        for (int page = 1; page <= pages; page++)
        {
            read.AddRange(popup.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInTree).Select(label => label.PlainText));
            player.Screenshot($"{name}-{page}", 0.3);
            player.Click("Next");
        }
        return read;
    }
}
