namespace Zuvor.Sandbox;

/// <summary>Kawkea is not dealt here, so every join is turned away.</summary>
public sealed class ClosedTables : Feature
{
    public ClosedTables(World world) : base(world)
    {
        Refuse("เก้าเก", PacketId.CS_REQUEST_JOIN_KAWKEA_ROOM, PacketId.CS_REQUEST_KAWKEA_QUICK_JOIN);
    }

    private void Refuse(string game, params PacketId[] joins)
    {
        foreach (var join in joins)
        {
            On(join, (session, message) =>
            {
                message.SkipRest();
                session.Alert("ขออภัย", $"โต๊ะ{game}ยังไม่เปิดให้บริการ");
            });
        }
    }
}
