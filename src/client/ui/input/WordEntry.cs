namespace bvx.zuvor;

/// <summary>The keyboard for a name or an id: it takes no space at the start and none after another.</summary>
public static class WordEntry
{
    /// <summary><paramref name="done"/> hears what was typed, unless the entry is cancelled.</summary>
    public static TextEntry Open(int limit, Action<string> done)
    {
        var keyboard = TextEntry.Open(limit: limit);
        keyboard.Changed += text =>
        {
            if (text == " ")
                keyboard.Text = "";
            while (keyboard.Text.Contains("  "))
                keyboard.Text = keyboard.Text.Replace("  ", " ");
        };
        keyboard.Ended += () =>
        {
            if (keyboard.State == TextEntryState.Done)
                done(keyboard.Text);
        };
        return keyboard;
    }
}
