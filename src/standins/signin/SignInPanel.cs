/*
 * Lists accounts in a prefab's ready-made rows and reports the choice through one callback. A row
 * click or Fail goes through End, while backing out arrives through the base's Dismissed event as
 * Cancelled.
 */
namespace Zuvor.StandIns;

/// <summary>Stands in for a provider's sign-in screen: pick an account, cancel, or let it fail.</summary>
public sealed class SignInPanel : StandInPanel
{
    [Bind] private List<BVXButton> rows = [];
    [Bind] private List<Label> names = [];
    [Bind] private List<Label> ids = [];
    [Bind] private List<Image> faces = [];

    private Action<SignInOutcome, StandInAccount?> done = null!;

    public static SignInPanel Open(string key, IEnumerable<StandInAccount> accounts, Action<SignInOutcome, StandInAccount?> done)
    {
        var panel = Prefab.Make<SignInPanel>($"StandIns/SignIn{key}");
        panel.done = done;
        panel.Dismissed += () => done(SignInOutcome.Cancelled, null);
        // The bound lists run in parallel by row, so there must be at least as many rows as
        // accounts; one account too many throws.
        foreach (var (row, account) in accounts.Index())
        {
            (panel.names[row].Text, panel.ids[row].Text) = (account.Name, account.Id);
            panel.faces[row].Sprite = panel.App.Resources.Require<Sprite>($"emoji:{account.Face}");
            panel.rows[row].Click += () => panel.End(SignInOutcome.SignedIn, account);
        }

        return panel;
    }

    private void Fail() => End(SignInOutcome.Failed, null);

    private void End(SignInOutcome outcome, StandInAccount? account)
    {
        // Close, not Dismiss: Dismiss would raise Dismissed and report Cancelled as well as the
        // real outcome.
        Close();
        done(outcome, account);
    }
}
