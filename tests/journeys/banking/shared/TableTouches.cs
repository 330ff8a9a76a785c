namespace Zuvor.Journeys;

/// <summary>What a banking table does with Escape and with touches, at either table.</summary>
internal static class TableTouches
{
    /// <summary>Whether any of the table's buttons would take a touch, whatever covers it.</summary>
    public static bool AnyTaken(Player player, Component table) => player.Read(() =>
        table.Node.GetAllInChildren<Button>().Any(button => button.Node.IsActiveInTree && button.Node.Layer != Node.BlockedLayer));

    /// <summary>Escape opens the menu, where nothing else takes it, and a second closes it; neither asks whether to quit.</summary>
    public static void EscapeOpensAndClosesTheMenu(Player player, BankingMenuController menu)
    {
        player.Press(Key.Escape);
        Assert.True(menu.IsOpen);
        player.Wait(0.3);
        player.Press(Key.Escape);
        Assert.True(menu.IsClosing);
        player.WaitUntil(() => !menu.IsOpen, 2, "the menu to shrink away");
        Assert.False(player.Sees("นายท่านจะออกจริงๆใช่มั้ยขอรับ"));
    }
}
