namespace bvx.zuvor;

public enum TypeChat { Chat, System, God }

/// <summary>One line of a table's chat.</summary>
public sealed record ZuvorChat(TypeChat type, string fromUser, string message, Color color, int sitIndex)
{
    /// <summary>The line in its colour, for a label with markup. A game master's line is empty.</summary>
    public string Markup => type switch
    {
        TypeChat.Chat => SaidBy(fromUser),
        TypeChat.System => SaidBy("System"),
        _ => "",
    };

    private string SaidBy(string name) => $"<{color.ToString()[.."#RRGGBB".Length]}>{RichText.Literal($"{name} : {message}")}</color>";
}
