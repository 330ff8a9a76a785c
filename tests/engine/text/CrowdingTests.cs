/*
 * Lays out small screens of labels, boxes and pictures and checks whether Crowding.Of reports
 * their text as unreadable. Arrange builds a screen by name under a root node and returns the
 * expected answer, so a layout and its verdict stand side by side. The theory steps the stage,
 * surveys the renderer and compares the two; a second test takes a screenshot of one crowded
 * screen and reads the failure's message. Many screens repeat the same two overlapping labels and
 * change one thing that should make them acceptable.
 */
using System.Text;

namespace Zuvor.Engine.Tests;

/// <summary>The check that every journey's screenshot runs: text that cannot be read whole, and text that only seems to crowd.</summary>
public class CrowdingTests
{
    private const string Rays = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" viewBox="0 0 10 10"><rect width="10" height="10" fill="#FFF"/></svg>""";

    /// <summary>
    /// Each name must match a case in Arrange, which throws for one it does not know. A case that
    /// is missing from this list is not run by the theory.
    /// </summary>
    public static TheoryData<string> Screens => [.. new[]
    {
        "two labels on one spot", "two labels a line apart", "a label under a picture of its widget", "a label over the edge of a box of its widget",
        "a label on its own box", "a label whose neighbour is hidden", "a label whose neighbour is faded out", "a label whose neighbour is scrolled away",
        "a label whose neighbour is off the window", "a label under a dialog's panel", "a label under a shade", "a label under a card from elsewhere",
        "a fan of cards", "a label with a shadow of its own text", "a label half under a solid box of its widget", "a label wholly under a lock",
        "a label under rays",
    }];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Text_is_crowded_only_where_a_player_cannot_read_it(string screen)
    {
        // The stage gets one asset, which only the screen with rays asks for, under its path
        // without the extension.
        using var stage = new Stage(new AssetLibrary([new AssetFile("Art/rays.svg", () => Encoding.UTF8.GetBytes(Rays))], new ComponentCatalog()));
        var root = new Node("widget") { XY = new Vector2(480, 320), Size = new Vector2(600, 400) };
        var isCrowded = Arrange(screen, root);
        stage.Step();

        var found = Crowding.Of(stage.App.Renderer.Survey()).ToList();
        // Fails both ways, on crowding that is missed and on crowding reported where there is
        // none. The message lists what was found, or says that nothing was.
        Assert.True(isCrowded == (found.Count > 0), string.Join('\n', found.DefaultIfEmpty("nothing crowded")));
    }

    [Fact]
    public void A_screenshot_of_crowded_text_fails_and_names_both_labels()
    {
        using var stage = new TextStage();
        var root = new Node("widget") { XY = new Vector2(480, 320) };
        Arrange("two labels on one spot", root);

        var failure = Assert.Throws<StageException>(() => stage.Screenshot("engine-crowded", 0));
        // The message has to give each label's text and its path of node names from the root, so
        // it changes with the names and texts that Arrange uses for this screen.
        Assert.Contains("\"ไม่ต้องแสดงอีก\" (widget/first) runs into \"แสดงอีก\" (widget/second)", failure.Message);
    }

    /// <summary>Builds a screen under the root; true when a player would find text on it crowded.</summary>
    private static bool Arrange(string screen, Node root)
    {
        switch (screen)
        {
            case "two labels on one spot":
                // The second label's centre is only 30 across and 6 up or down from the first's,
                // so the letters run into each other. The screens with a hidden, faded, scrolled
                // or covered neighbour keep these distances.
                Text(root, "first", "ไม่ต้องแสดงอีก", 0);
                Text(root, "second", "แสดงอีก", 30, 6);
                return true;
            case "two labels a line apart":
                // A line is 1.42 font sizes high; the letters themselves are less, and may come closer.
                Text(root, "first", "ไม่ต้องแสดงอีก", 0);
                // At font size 22 a line is about 31 high, so at 24 apart the two lines overlap by
                // some 7 while their letters stay clear.
                Text(root, "second", "ทุกวัน", 0, -24);
                return false;
            case "a label under a picture of its widget":
                Text(root, "name", "ชิ้นส่วนทับทิม", 0, -40);
                // The picture is 100 high and centred at 10, so its edge is at -40, right through
                // the middle of the label.
                Picture(root, "icon", new Vector2(0, 10), 100);
                return true;
            case "a label over the edge of a box of its widget":
                // The box reaches from -55 to -25 and the label has the same centre but is wider,
                // so the text crosses the box's sides.
                Solid(root, "check", new Vector2(-40, 0), new Vector2(30));
                Text(root, "text", "ไม่ต้องแสดงอีก", -40);
                return true;
            case "a label on its own box":
                // The label is a child of the box and fits within its 200 by 40, unlike the check
                // box above, which is the label's sibling and too narrow.
                Text(Solid(root, "pill", default, new Vector2(200, 40)), "text", "ไม่ต้องแสดงอีก", 0);
                return false;
            case "a label whose neighbour is hidden":
                Text(root, "first", "ไม่ต้องแสดงอีก", 0);
                Text(root, "second", "แสดงอีก", 30, 6).Node.Active = false;
                return false;
            case "a label whose neighbour is faded out":
                Text(root, "first", "ไม่ต้องแสดงอีก", 0);
                // Not quite zero: text this faint must already count as unseen.
                Text(root, "second", "แสดงอีก", 30, 6).Node.Alpha = 0.05f;
                return false;
            case "a label whose neighbour is scrolled away":
                Text(root, "first", "ไม่ต้องแสดงอีก", 0);
                var view = new Node("view", root) { Y = 100, Size = new Vector2(300, 60), Clips = true };
                // The view clips to 70 to 130, while the label lands at 100 - 94 = 6, the crowded
                // spot. Only the clipping keeps it from view.
                Text(view, "second", "แสดงอีก", 30, -94);
                return false;
            case "a label whose neighbour is off the window":
                // Counted from the root at 480, the centres come to -80 and -50, left of the
                // window's edge at 0. The labels still overlap there, but nobody sees them.
                Text(root, "first", "ไม่ต้องแสดงอีก", 0).Node.X = -560;
                Text(root, "second", "แสดงอีก", -530, 6);
                return false;
            case "a label under a dialog's panel":
                Text(root, "scene", "ไม่ต้องแสดงอีก", 0);
                // The dialog is a tree of its own, not a child of the widget. Its panel comes
                // between the two labels, which would otherwise overlap as in the first screen.
                var dialog = new Node("dialog") { XY = new Vector2(480, 320), IsSortingGroup = true };
                Solid(dialog, "panel", default, new Vector2(300, 200));
                Text(dialog, "message", "แสดงอีก", 30, 6);
                return false;
            case "a label under a shade":
                Text(root, "text", "ไม่ต้องแสดงอีก", 0);
                // The same place and size as the button in the next screen, where the answer is
                // the opposite: at an opacity of 0.55 the text still shows through.
                Solid(root, "shade", new Vector2(60, 0), new Vector2(100, 200)).Get<Box>()!.Color = Color.Black with { A = 0.55f };
                return false;
            case "a label half under a solid box of its widget":
                Text(root, "text", "ไม่ต้องแสดงอีก", 0);
                // Covers from 10 to 110 across, so the end of the label is hidden while its start
                // can still be seen.
                Solid(root, "button", new Vector2(60, 0), new Vector2(100, 200));
                return true;
            case "a label wholly under a lock":
                Text(root, "price", "ไม่ต้องแสดงอีก", 0);
                // Large enough to cover the whole label, so no part of the text is left to be
                // misread.
                Solid(root, "lock", default, new Vector2(200, 60));
                return false;
            case "a label under rays":
                Text(root, "title", "ไม่ต้องแสดงอีก", 0);
                new Node("rays", root) { X = 60, Size = new Vector2(100) }.Add(new Image { Sprite = root.App.Resources.Require<Sprite>("Art/rays") });
                return false;
            case "a label under a card from elsewhere":
                // The print and the card hang from different children of the root, whereas the
                // picture that does crowd a label has the same parent as the label.
                Text(new Node("felt", root), "print", "ป๊อกเด้ง", 0);
                Picture(new Node("hand", root), "card", new Vector2(20, 0), 60);
                return false;
            case "a fan of cards":
                // Each card's rank lies clear of its own pip, however the card is turned.
                foreach (var (name, turn) in new[] { ("left", 36f), ("right", -36f) })
                {
                    // Both cards share one centre and overlap. The rank and the pip are children
                    // of their card, so they turn with it and stay 27 apart along its own axis.
                    var card = Solid(root, name, default, new Vector2(112, 158));
                    card.Rotation = turn;
                    Text(card, "rank", "A", -35, 57).FontSize = 28;
                    Picture(card, "pip", new Vector2(-35, 30), 20);
                }
                return false;
            case "a label with a shadow of its own text":
                // The same string as the title, faint and shifted by a pixel or two. The texts
                // must stay identical for this to be a shadow and not a second label.
                Text(root, "shadow", "นำชิปเข้าห้อง", 1, -2).Color = Color.Black with { A = 0.35f };
                Text(root, "title", "นำชิปเข้าห้อง", 0);
                return false;
        }
        throw new ArgumentException(screen);
    }

    /// <summary>
    /// Returns the label, so that a screen can go on to hide, fade, move or recolour it.
    /// </summary>
    private static Label Text(Node parent, string name, string text, float x, float y = 0) =>
        new Node(name, parent) { XY = new Vector2(x, y) }.Add(new Label { Text = text, FontSize = 22, Color = Color.Black });

    /// <summary>
    /// Returns the node, so that it can be the parent of a label or be turned; the white box can be
    /// recoloured through it.
    /// </summary>
    private static Node Solid(Node parent, string name, Vector2 at, Vector2 size)
    {
        var node = new Node(name, parent) { XY = at, Size = size };
        node.Add(new Box { Color = Color.White });
        return node;
    }

    private static void Picture(Node parent, string name, Vector2 at, float side) =>
        new Node(name, parent) { XY = at, Size = new Vector2(side) }.Add(new Image { Sprite = Sprite.Emoji("🧩") });
}
