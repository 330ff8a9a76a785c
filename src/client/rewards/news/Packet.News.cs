/*
 * Reads the news list from the server and replaces the controller's items with it.
 */
namespace bvx.zuvor;

// The news: the whole list at once, after the login.
public partial class Packet
{
    [Receives(PacketId.SC_NEWS)]
    private void RecvNews(int packetID, PacketReader reader)
    {
        // Arguments are evaluated left to right, so their order here is the wire order.
        var items = reader.ReadList32(() => new ZuvorNewsV2(
            reader.ReadUInt32AsInt(), reader.ReadString(), reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadString(),
            (NewsType)reader.ReadUInt8(), (NewsOpenType)reader.ReadUInt8(), reader.ReadString()));
        reader.EnsureComplete();
        var news = ZuvorNewsController.Instance;
        // Cleared only after reading, so a read that throws leaves the old news in place.
        news.ClearAllNews();
        items.ForEach(news.AddNews);
    }
}
