namespace bvx.zuvor;

/// <summary>What the configuration service says of the sign-in buttons.</summary>
public sealed record ButtonData(ButtonLoginData[] data)
{
    public static ButtonData AllUsable => new([]);

    /// <summary>A button that the service does not mention works, and carries no bonus.</summary>
    public ButtonLoginData this[string keyId] => Array.Find(data, entry => entry?.keyId == keyId) ?? new(keyId, value: true, bonus: "");
}

/// <summary>One button: whether it can be used, and the text of its sign-up bonus.</summary>
public sealed record ButtonLoginData(string keyId, bool value, string? bonus);
