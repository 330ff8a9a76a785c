/*
 * Tests portraits and the share card by building them straight from layouts, without the screens
 * that normally hold them. Each test starts a guest and stays inside that app for its whole
 * length, because it calls the game's objects itself. The portraits and the sheet come from small
 * layouts kept beside the tests, and the helpers at the end place them.
 */
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class PortraitJourneys : Journey
{
    private static readonly AssetLibrary Layouts =
        AssetLibrary.FromFolder(Path.Combine(Repository.Root, "tests", "journeys", "social", "profile"), Boot.Resources.Components, Boot.Resources);

    [Fact]
    public void Every_crown_and_frame_can_be_worn_and_unknown_ones_show_nothing()
    {
        var player = Guest();
        using var _ = player.App.Enter();
        var sheet = Sheet();
        for (int i = 0; i < 18; i++)
        {
            // Six columns and three rows, each row smaller than the last. For i = 8 that is column
            // 2, row 1: x = 2 * 155 - 380 = -70, y = 0, size 76.
            var portrait = Portrait(sheet, new Vector2(i % 6 * 155 - 380, 190 - i / 6 * 190), size: 110 - i / 6 * 34);
            portrait.SetupProfile(GameAccountTypeID.GuestAndroid, $"{i}");
            // Each row wears the same six pairs, from crown 1 with frame 2 to crown 11 with frame
            // 12, while the level climbs from 1 to 120.
            portrait.Wear(i % 6 * 2 + 1, i % 6 * 2 + 2, level: i * 7 + 1);
            Assert.Equal(i * 7 + 1, portrait.Crown!.getLevel());
            Assert.NotNull(portrait.Frame);
        }
        player.Screenshot("profile-portraits");

        var last = sheet.GetAllInChildren<PlayerPortrait>().Last();
        // This portrait already wears a crown and a frame, so the check also proves that the old
        // ones are taken off.
        last.Wear(crown: 0, frame: 999, level: 3);
        Assert.Empty(last.Node.GetAllInChildren<ZuvorProfileItem>());
        Assert.All(["", "-1", "24", "https://line/x"], id =>
        {
            last.SetupProfile(GameAccountTypeID.Apple, id);
            Assert.Same(ZuvorProfilePicSprite.Instance.getProfilePic(0), last.Picture);
        });
    }

    [Fact]
    public void A_photograph_goes_only_to_a_portrait_that_still_wants_it()
    {
        var player = Guest();
        using var _ = player.App.Enter();
        var sheet = Sheet();
        var (reused, hidden) = (Portrait(sheet, new Vector2(-100, 0)), Portrait(sheet, new Vector2(100, 0)));
        string address = World.Get<Pictures>().AddressOf("somchai");

        reused.SetupProfile(GameAccountTypeID.Line, address);
        Assert.Null(reused.Picture);
        // Asks for a built-in picture while the photograph is still on its way, so the late
        // photograph must not replace it.
        reused.SetupProfile(GameAccountTypeID.GuestIOS, "3");
        hidden.Node.Active = false;
        hidden.SetupProfile(GameAccountTypeID.Facebook, "100042");
        hidden.Node.Active = true;

        player.WaitUntil(() => hidden.Picture != null);
        // The other portrait's photograph has arrived by now. The extra time gives the unwanted
        // one a chance to do harm.
        player.Wait(0.2);
        Assert.Same(ZuvorProfilePicSprite.Instance.getProfilePic(3), reused.Picture);

        reused.SetupProfile(GameAccountTypeID.Line, address);
        // Nothing is waited for after asking again, so the photograph must have been kept from the
        // first request.
        Assert.Equal(new Vector2(100), reused.Picture?.Size);
    }

    [Fact]
    public void The_share_card_announces_the_item()
    {
        var player = Guest(account => account.Name = "<b>ต้น");
        using var _ = player.App.Enter();
        var card = Prefab.Make<ZuvorShareProfileItem>(ZuvorShareProfileItem.LayoutPath, Sheet());
        // The capturing component is removed, and a step taken, before the card is made active, so
        // the card is shown without it.
        card.Node.Require<ZuvorCaptureScreenshot>().Destroy();
        player.Step();
        card.Node.Active = true;
        card.zuvorShareProfileItem(9);

        player.Screenshot("profile-share-card");
        Assert.True(player.Sees("<b>ต้น ได้รับของขวัญแห่งเกียรติยศ") && player.Sees("ชฎาทอง"));
    }

    private static Node Sheet() => Layouts.Require<Layout>("Sheet").Instantiate();

    private static PlayerPortrait Portrait(Node sheet, Vector2 at, float size = 76)
    {
        var portrait = Layouts.Require<Layout>("Portrait").Instantiate<PlayerPortrait>(sheet);
        (portrait.Node.XY, portrait.Node.Size) = (at, new Vector2(size));
        return portrait;
    }
}
