/*
 * Checks three ways in which the server credits a player: a jackpot, chips returned from a Kawkea
 * table and a YingLen reward. Each row prepares its account, sets off its credit in the switch,
 * and then meets the same two waits, first for the server's balance and then for the client's
 * wallet. No restart comes between them, so the wallet must learn of the credit in the running
 * session.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>What the server books for a player reaches the wallet shown at once, not at the next sign-in.</summary>
public sealed class CreditJourneys : Journey
{
    private const long Chips = 10_000;

    /// <summary>
    /// Each row gives the whole balance expected, not the gain: 10,000 held and 40,000 returned
    /// make 50,000, and the YingLen row ends at 15,000.
    /// </summary>
    [Theory]
    [InlineData("jackpot won", Chips + Jackpots.StartingPot + Jackpots.ChipsATicket)]
    [InlineData("Kawkea chips back at the login", Chips + 40_000)]
    [InlineData("YingLen reward", Chips + 5_000)]
    public void A_credit_that_the_server_books_shows_in_the_wallet_at_once(string credit, long booked)
    {
        var player = Guest(account =>
        {
            account.Hold(chips: Chips);
            // As a restart leaves them, with the table gone.
            if (credit == "Kawkea chips back at the login")
                account.State<KawkeaPurse>().AtTable = 40_000;
        });
        switch (credit)
        {
            case "jackpot won":
                Control("give-points", "100");
                player.WaitFor<ZuvorJackpotButton>();
                player.Click("แจ็คพอต");
                player.WaitFor<ZuvorJackpotPopup>();
                player.Click("แลกตั๋ว");
                player.Click("ตกลง");
                player.WaitForText("ท่านมี 1");
                player.Click("Close");
                player.WaitUntil(() => ZuvorJackpotPopup.Instance is null);
                Control("jackpot-end", "0");
                player.WaitForText("แจ็คพอตแตก");
                player.Wait(1);
                player.Screenshot("jackpot-won");
                break;
            case "YingLen reward":
                Control("yinglen-reward", 5_000, 0, player);
                break;
            // The Kawkea row lands here. Its credit was prepared in the account before sign-in, so
            // there is nothing to set off, only the notice to wait for.
            default:
                player.WaitForText("ชิปกลับเข้ากระเป๋า");
                player.Wait(1);
                player.Screenshot("kawkea-chips-back");
                break;
        }

        player.WaitUntil(() => player.Account.Chips == booked);
        player.WaitUntil(() => player.Read(() => GameState.Instance.zuvorUser.currentChip) == booked);
    }
}
