/*
 * Adds the support page that the settings popup's contact button opens.
 */
namespace bvx.zuvor;

public sealed partial record ClientSettings
{
    public string ContactUrl { get; init; } = "https://support.zuvor.example/contact";
}
