namespace bvx.zuvor;

public sealed partial record ClientSettings
{
    /// <summary>The picture in the preview of a link to a watched room.</summary>
    public string SpectatorSharePictureUrl { get; init; } = "https://www.zuvor.example/share/watch.png";
}
