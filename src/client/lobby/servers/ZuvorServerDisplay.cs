/*
 * Shows a server's number, its load and whether the player is on it, and passes clicks to the
 * target given to setButtonSelectServer.
 */
namespace bvx.zuvor;

/// <summary>A row of the server list.</summary>
public sealed class ZuvorServerDisplay : Component
{
    [Bind] private Image m_imageServerStatus = null!;
    [Bind] private Sprite[] m_imagesStatusList = [];
    [Bind] private BVXButton m_buttonSelectServer = null!;
    [Bind] private Label m_textServerName = null!, statusText = null!;
    [Bind] private Node m_infoServerSelect = null!;
    [Bind] private string[] statusWords = [];

    /// <summary>From 0, for quiet, to 3, for full. A server without any places is full.</summary>
    public static int LoadLevel(int users, int capacity) =>
        (capacity > 0 ? users * 100L / capacity : 100) switch { >= 100 => 3, > 60 => 2, > 30 => 1, _ => 0 };

    public void setButtonSelectServer(object target, string method) => m_buttonSelectServer.AddEventListener(target, method);

    public void updateDisplay(ZuvorServer server, bool isOwn)
    {
        // The level indexes both the sprites and the words, so each needs four entries. With 100
        // places, 30 users give 0, 31 give 1, 61 give 2 and 100 give 3.
        int level = LoadLevel(server.userCCU, Game.MAX_NUM_USER_IN_CHANNEL);
        // The node's name carries the number to ZuvorServerScene.onClickSelectServer, which parses
        // it back.
        m_buttonSelectServer.Node.Name = m_textServerName.Text = $"{server.serverID}";
        m_infoServerSelect.Active = isOwn;
        m_imageServerStatus.Sprite = m_imagesStatusList[level];
        statusText.Text = statusWords[level];
    }
}
