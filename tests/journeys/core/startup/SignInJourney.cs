using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>The steps that the sign-in journeys share.</summary>
public abstract class SignInJourney : Journey
{
    protected const string Chooser = "FacebookLoginScene", Lobby = "LobbyScene", Disconnected = "ขาดการเชื่อมต่อ";

    /// <summary>A first run, past the intro.</summary>
    protected Player StartFresh() => Start("LoginScene");

    /// <summary>In the lobby with a stored guest profile, whose picture number has been spoilt.</summary>
    protected Player WithProfile()
    {
        var player = Start(scene: null);
        player.App.Preferences.SetString("GUESTACCOUNTID", "OTk=");
        player.App.Preferences.SetString("GUESTACCOUNTNAME", "QW5u");
        player.App.Preferences.SetString("GUESTACCOUNTPROFILEPIC", "?");
        Open(player, "LoginScene");
        player.WaitForScene(Lobby);
        Assert.Equal(1, player.Read(() => ZuvorGuestAccount.Instance.guestProfilePicType));
        return player;
    }

    protected static void WaitForChooser(Player player)
    {
        player.WaitForScene(Chooser);
        player.Wait(0.2);
    }

    /// <summary>Accepts the terms and clicks the button with this key.</summary>
    protected static void Choose(Player player, string key)
    {
        WaitForChooser(player);
        player.Click("Terms");
        player.Click(key);
    }

    protected static void ClickOnPanel(Player player, string text)
    {
        player.WaitFor<SignInPanel>();
        player.Wait(0.3);
        player.Click(text);
    }

    /// <summary>Waits for a dialog's text and presses its OK.</summary>
    protected static void Confirm(Player player, string text)
    {
        player.WaitForText(text);
        player.Wait(0.5);
        player.Click("ตกลง");
    }

    /// <summary>Goes straight to a scene that another feature's button leads to.</summary>
    protected static void Open(Player player, string scene)
    {
        using (player.App.Enter())
            BVXSceneController.Go(scene);
        player.WaitForScene(scene);
    }

    /// <summary>The password word, name and picture of the latest login.</summary>
    protected static (string Password, string Name, string Picture) LoginOf(Player player)
    {
        var login = player.LastSent(PacketId.CS_LOGIN);
        var (_, password, name, _, _, _) = (login.S(), login.S(), login.S(), login.S(), login.U8(), login.U8());
        return (password, name, login.S());
    }
}
