/*
 * Shows what the server pushes unasked: errors, alerts, kicks, announcements and a forced update.
 * Most of these pass their strings to _gameState, which presents them; RecvPopup instead picks a
 * popup by a kind byte and builds it here.
 */
namespace bvx.zuvor;

// What a server may push at any time.
public partial class Packet
{
    private const int PopupForcedUpdate = 1;
    private const int PopupAlert = 2;

    [Receives(PacketId.SC_ERROR)]
    private void RecvError(int packetID, PacketReader reader)
    {
        _gameState.recvAlert("ขออภัยค่ะ", reader.ReadString(), isMini: false);
        reader.EnsureComplete();
    }

    [Receives(PacketId.SC_POPUP)]
    private void RecvPopup(int packetID, PacketReader reader)
    {
        // Both known kinds carry two strings, title and message for 2, iOS and Android address for
        // 1. Another kind shows nothing and reads no further.
        var kind = reader.ReadUInt8();
        if (kind == PopupAlert)
            new ZuvorSimplePopUpAlert(title: reader.ReadStringMaster(), msg: reader.ReadStringMaster()).Queue();
        else if (kind == PopupForcedUpdate)
            QueueForcedUpdate(iosURL: reader.ReadStringMaster(), androidURL: reader.ReadStringMaster());
        reader.EnsureComplete();
    }

    [Receives(PacketId.SC_ALERT)]
    private void RecvAlert(int packetID, PacketReader reader)
    {
        var (title, msg) = reader.Whole((reader.ReadString(), reader.ReadString()));
        _gameState.recvAlert(title, msg, isMini: false);
    }

    [Receives(PacketId.SC_MINI_ALERT)]
    private void RecvMiniAlert(int packetID, PacketReader reader)
    {
        // Here the frame chooses the small form; RecvAlert and RecvError fix it to false.
        var (title, msg, isMini) = reader.Whole((reader.ReadString(), reader.ReadString(), reader.ReadBoolean()));
        _gameState.recvAlert(title, msg, isMini);
    }

    [Receives(PacketId.SC_ZUVOR_KICK)]
    private void RecvZuvorKick(int packetID, PacketReader reader)
    {
        var (title, message) = reader.Whole((reader.ReadString(), reader.ReadString()));
        _gameState.recvZuvorKick(title, message);
    }

    [Receives(PacketId.SC_GM_ANNOUNCE)]
    private void RecvGmAnnounce(int packetID, PacketReader reader) => _gameState.recvGMAnnounce(reader.Whole(reader.ReadString()));

    private void QueueForcedUpdate(string iosURL, string androidURL)
    {
        _gameState.m_notShowDisconnectedPopup = true;
        // The old popups are closed before the prompt is added, or it would be closed with them.
        // Its addresses are set before it is added, too.
        BVXPopUpController.GetInstance().closeAll();
        var prompt = Prefab.Make<ZuvorApplicationUpdatePopup>(ZuvorResources.DIALOG_FORCE_UPDATE_POPUP);
        prompt.SetURL(iosURL, androidURL);
        BVXPopUpController.GetInstance().add(prompt);
    }
}
