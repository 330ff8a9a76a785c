/*
 * Keeps a table of sign-in buttons, all working at the start, which a control edits and a web
 * route reads afresh for each request.
 */
namespace Zuvor.Sandbox;

/// <summary>The service that tells the chooser which sign-in buttons work and which carry a bonus.</summary>
public sealed class SignInButtons : Feature
{
    private readonly Dictionary<Button, (bool Works, string Bonus)> buttons =
        Enum.GetValues<Button>().ToDictionary(button => button, button => (true, button == Button.Line ? "5,000 ชิป" : ""));

    public SignInButtons(World world) : base(world)
    {
        Route("GET", "/signin/buttons", _ =>
            WebAnswer.Json(buttons.Select(pair => new { keyId = $"{pair.Key}", value = pair.Value.Works, bonus = pair.Value.Bonus })));
        AddressSetting("signInButtonsUrl", "/signin/buttons");
        // Replaces the whole entry, so leaving out the bonus clears the one that was set.
        Control("button", "Sets a sign-in button", (Button button, bool on, string bonus = "") => { buttons[button] = (on, bonus); });
    }

    /// <summary>
    /// These names go out as keyId, so renaming one changes the answer.
    /// </summary>
    public enum Button { Facebook, Guest, GooglePlayGame, GameCenter, Line, AppleID }
}
