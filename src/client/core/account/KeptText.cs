namespace bvx.zuvor;

/// <summary>
/// Bounds on what the preferences give to a message. They take texts of megabytes, and a login carrying one would be
/// too long to send: every start would wait on the spinner without a word.
/// </summary>
public static class KeptText
{
    /// <summary>Far longer than a name that the game lets a player type, or that a provider gives.</summary>
    public const int MostNameLength = 64;

    /// <summary>Far longer than any provider's or device's identifier.</summary>
    public const int MostKeyLength = 128;

    /// <summary>A kept name, cut to fit its message.</summary>
    public static string? Name(string? name)
    {
        if (name is not { Length: > MostNameLength })
            return name;
        int length = char.IsHighSurrogate(name[MostNameLength - 1]) ? MostNameLength - 1 : MostNameLength;
        return name[..length];
    }

    /// <summary>A kept key, or null for one too long: cut, it would name another account.</summary>
    public static string? Key(string? key)
    {
        if (key is not { Length: > MostKeyLength })
            return key;
        Log.Warning($"A kept key of {key.Length} characters is no key, and is left out.");
        return null;
    }
}
