namespace Zuvor.Sandbox;

/// <summary>
/// The service that tells the chooser which sign-in buttons work and which carry a bonus, and the bonus itself: paid
/// once, to the account that a button's provider first brings.
/// </summary>
public sealed class SignInButtons : Feature
{
    private readonly Dictionary<Button, (bool Works, Prize? Bonus)> buttons =
        Enum.GetValues<Button>().ToDictionary(button => button, button => (true, button == Button.Line ? new Prize(Goods.Chip, 5_000) : null));

    public SignInButtons(World world) : base(world)
    {
        Route("GET", "/signin/buttons", _ => WebAnswer.Json(buttons.Select(pair =>
            new { keyId = $"{pair.Key}", value = pair.Value.Works, bonus = pair.Value.Bonus?.Text() ?? "" })));
        AddressSetting("signInButtonsUrl", "/signin/buttons");
        Control("button", "Sets a sign-in button and the bonus of a new account by it: none, or an amount of chips, gold or tickets",
            (Button button, bool on, long bonus = 0, Goods kind = Goods.Chip) =>
            {
                if (kind is not (Goods.Chip or Goods.Gold or Goods.Ticket))
                    throw new ArgumentException($"{kind} will not do for a bonus: chip, gold or ticket.".ToLowerInvariant());
                buttons[button] = (on, ControlTable.Within(bonus, 0, long.MaxValue, "a bonus") > 0 ? new Prize(kind, bonus).Checked() : null);
            });
    }

    public enum Button { Facebook, Guest, GooglePlayGame, GameCenter, Line, AppleID }

    /// <summary>An account has just been made for a provider, or a guest has just become that provider's.</summary>
    internal void Welcome(Account account)
    {
        var button = account.Provider switch
        {
            Provider.Facebook => Button.Facebook,
            Provider.GooglePlay => Button.GooglePlayGame,
            Provider.GameCenter => Button.GameCenter,
            Provider.Line => Button.Line,
            Provider.Apple => Button.AppleID,
            _ => Button.Guest,
        };
        if (buttons[button].Bonus is { } bonus)
            World.Get<Belongings>().Add(account, bonus);
    }
}
