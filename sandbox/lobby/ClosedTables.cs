/*
 * Answers the two pokdeng join requests with an alert and never seats anyone, using one handler
 * registered for each packet.
 */
namespace Zuvor.Sandbox;

/// <summary>Pokdeng is not dealt here, so every join is turned away.</summary>
public sealed class ClosedTables : Feature
{
    public ClosedTables(World world) : base(world)
    {
        Refuse("ป๊อกเด้ง", PacketId.CS_REQUEST_JOIN_POKDENG_ROOM, PacketId.CS_REQUEST_POKDENG_QUICK_JOIN);
    }

    private void Refuse(string game, params PacketId[] joins)
    {
        foreach (var join in joins)
        {
            On(join, (session, message) =>
            {
                // None of the request's fields are needed, so they are skipped unread before the
                // alert goes out.
                message.SkipRest();
                session.Alert("ขออภัย", $"โต๊ะ{game}ยังไม่เปิดให้บริการ");
            });
        }
    }
}
