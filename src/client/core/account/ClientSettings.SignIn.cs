namespace bvx.zuvor;

public sealed partial record ClientSettings
{
    /// <summary>The service that says which sign-in buttons work. Without one they all do.</summary>
    public string SignInButtonsUrl { get; init; } = "";

    /// <summary>The base of Facebook's Graph API, ending in a slash.</summary>
    public string FacebookGraphUrl { get; init; } = "https://graph.facebook.com/";
}
