/*
 * Lists the crowns and frames for a player at login: the constructor registers a section that
 * passes the one fixed catalogue through Write, where only the in-use flag depends on the account.
 */
namespace Zuvor.Sandbox;

/// <summary>The catalogue of crowns and frames, and who owns which.</summary>
public sealed class ProfileItems : Feature
{
    public const int PlainCrown = 1;
    public const int PlainFrame = 2;

    private const int Forever = 999_999;

    private static readonly Item[] Catalogue =
    [
        new(PlainCrown, Kind.Crown, "มงกุฎเริ่มต้น", "Item_Crown_1", "มงกุฎของผู้เล่นทุกคน"),
        new(PlainFrame, Kind.Frame, "กรอบเริ่มต้น", "Item_Frame_2", "กรอบรูปของผู้เล่นทุกคน"),
    ];

    public ProfileItems(World world) : base(world) =>
        Section(LoginSection.ProfileItems, (session, frame) =>
            frame.List32(Catalogue, (_, item) => Write(frame, item, session.Account)));

    private enum Kind { Crown = 1, Frame }

    /// <summary>
    /// The in-use flag matches the id against both the owner's crown and frame without looking at
    /// the kind, so ids must differ across kinds: a crown numbered 2 would also match frame 2.
    /// </summary>
    private void Write(FrameWriter frame, Item item, Account owner) => frame
        .U32(item.Id).U8((int)item.Kind).S(item.Name).S(item.Layout).S(item.Description).S("").S("ได้รับเมื่อเริ่มเล่น")
        .Bool(true).U32(Forever)
        .U8(0).U8(0).U32(0).U32(0).U8(0) // common, not for sale, no fragments, no badge
        .Bool(true).S("ถาวร").Bool(item.Id == owner.Crown || item.Id == owner.Frame).I64(Clock.UnixSeconds).Bool(true);

    private sealed record Item(int Id, Kind Kind, string Name, string Layout, string Description);
}
