/*
 * Tests how pictures are downloaded, cached and shown, how a web stream ends, and that each card
 * has a face. The class is its own network: the stage's host sends requests to IHttp.Send, which
 * counts them in downloads and answers with whatever reply holds. Tests set reply, load through
 * Load or LoadSized, which also let stage time pass, and then compare the count with the sprite on
 * image. xUnit makes a new instance for each case, so the count starts at zero.
 */
using Zuvor.StandIns;

namespace Zuvor.Client.Tests;

public sealed class PictureTests : IDisposable, IHttp
{
    private const string Url = "https://pictures.test/a.png";

    private readonly Stage stage;
    private readonly Image image;
    private HttpReply reply = new(200, Sprite.Emoji("🐯").ToPng(64, 64));
    private int downloads;

    public PictureTests()
    {
        stage = new Stage(Boot.Resources, new HeadlessHost { Http = this });
        image = new Node("picture").Add<Image>();
    }

    /// <summary>
    /// No such address, no connection, bytes that are no picture, and a picture 3000 wide by 2
    /// high, which is refused although the request succeeds.
    /// </summary>
    public static TheoryData<HttpReply> BadReplies =>
        [new HttpReply(404, []), HttpReply.Failure("offline"), new HttpReply(200, [1, 2, 3]), new HttpReply(200, Sprite.Emoji("🐯").ToPng(3000, 2))];

    public void Dispose() => stage.Dispose();

    async Task<HttpReply> IHttp.Send(HttpRequest request, CancellationToken cancellation)
    {
        downloads++;
        // The delay keeps a request under way long enough for a second caller to join it. As reply
        // is read only afterwards, a test must let one load finish before it changes reply for the
        // next.
        await image.Delay(0.1);
        return reply;
    }

    [Fact]
    public void A_stored_picture_is_fetched_and_decoded_once_and_deleting_it_spares_other_keys()
    {
        // The address holds a comma followed by the name of another preference. If stored
        // addresses were joined with commas and split again for deletion, that preference would be
        // deleted with them.
        const string Sly = Url + "?x=,GUESTACCOUNTID";
        stage.App.Preferences.SetString("GUESTACCOUNTID", "me");
        var spinner = new Node("spinner");

        Load(Sly, spinner);
        var shown = image.Sprite;
        Load(Sly);
        // Two loads made one download, and the first load removed its spinner.
        Assert.Equal((1, new Vector2(64), false), (downloads, image.Sprite?.Size, spinner.IsAlive()));
        // The same sprite object, not just an equal one, shows that the picture was not decoded
        // again.
        Assert.Same(shown, image.Sprite);

        Texture2DCacher.DeleteAllCacheUrls();
        Load(Sly);
        Assert.Equal((2, "me"), (downloads, stage.App.Preferences.GetString("GUESTACCOUNTID")));
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_picture_is_a_failed_load_in_both_caches_and_is_tried_again(HttpReply bad)
    {
        (reply, var good) = (bad, reply);
        // The two loaders keep separate caches, so each must meet the bad reply itself.
        Load(Url);
        LoadSized(Url, 50);
        Assert.Null(image.Sprite);

        reply = good;
        Load(Url);
        LoadSized(Url, 50);
        // Two bad and two good downloads make four: neither cache remembers a failure, and neither
        // serves the other. The size is 50 because the sized load came last.
        Assert.Equal((4, new Vector2(50)), (downloads, image.Sprite?.Size));
    }

    [Fact]
    public void Mangled_pictures_fail_to_load_and_the_next_sound_one_shows()
    {
        // The fixed seed makes a failing run repeatable.
        var random = new Random(7);
        var good = reply;
        byte[][] samples = [good.Body, Sprite.Emoji("🐯").ToPng(40, 30)];
        for (int picture = 0; picture < 150; picture++)
        {
            reply = good with { Body = Fuzz.Mangle(random, samples[random.Next(samples.Length)]) };
            // Each mangled picture has an address of its own, so that no cached result can stand
            // in for it.
            Load($"{Url}?mangled={picture}");
        }
        Assert.Empty(Fuzz.Kinds(Fuzz.Faults(stage.Logged), "pictures"));

        reply = good;
        Load($"{Url}?sound");
        Assert.Equal(new Vector2(64), image.Sprite?.Size);
    }

    [Fact]
    public void Sized_pictures_need_https_and_share_a_download_that_outlives_its_first_caller()
    {
        // The word "https" in the query must not pass for the scheme. A count of zero shows that
        // the address is refused before a request is sent.
        LoadSized("http://pictures.test/a.png?https", 50);
        Assert.Equal(0, downloads);

        var leaver = new Node("leaver").Add<Image>();
        leaver.StartTask(BVXImageAndCacheUtil.Instance.GetSpriteAndThenSet(Url, leaver, 50, 50));
        // The first caller goes while its request is still waiting out the delay. The next load
        // must join that download, so the count stays at one.
        leaver.Node.Destroy();
        LoadSized(Url, 50);
        Assert.Equal((1, true), (downloads, image.Sprite != null));

        // Another size of the same address is downloaded anew.
        LoadSized(Url, 100);
        Assert.Equal(2, downloads);
    }

    [Theory]
    [InlineData(200, false, "text: hello")]
    [InlineData(404, false, "error: HTTP 404")]
    [InlineData(200, true, "error: request was canceled")]
    public void A_web_stream_gives_one_text_or_one_error(int status, bool cancel, string expected)
    {
        reply = new HttpReply(status, [.. "hello"u8]);
        var heard = new List<string>();
        // With cancel set, the token is cancelled before the request starts, so even a reply of
        // 200 must end in the error. Comparing the whole list also catches a second text or an
        // error after the text.
        TaskStream.From<string>((observer, _) => ObservableWebRequest.Get(Url, observer, new CancellationToken(cancel)))
            .Subscribe(text => heard.Add($"text: {text}"), error => heard.Add($"error: {error.Message}"));
        stage.Wait(1);

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void Every_card_has_a_face()
    {
        var sheet = Boot.Resources.Require<SpriteSheet>(ZuvorResources.TABLE_CARD);
        new Node("felt") { Covers = true }.Add<Box>().Color = Color.FromBytes(0x1C, 0x94, 0x68);
        foreach (var (row, suit) in new[] { "club", "diamond", "heart", "spade" }.Index())
        {
            for (int rank = 1; rank <= 13; rank++)
            {
                // Full-size cards stand in four rows, from y 570 for clubs down to 210 for spades.
                // The small ones overlap in a single row, each suit starting 235 further right.
                Show(sheet[$"{suit}_{rank}"], rank * 65, 570 - row * 120, 1);
                Show(sheet[$"{suit}_{rank}"], row * 235 + rank * 15, 70, 0.48f);
            }
        }

        Show(Boot.Resources.Require<Sprite>(ZuvorResources.PLAYERSLOT_CARD_BACK), 910, 150, 1);
        stage.Screenshot("cards");

        // The assertion fails on null, so a missing face fails the test instead of leaving a gap
        // in the screenshot.
        static void Show(Sprite? face, float x, float y, float scale) =>
            new Node("card") { XY = new Vector2(x, y), Scale = new Vector2(scale) }.Add<Image>().Sprite = Assert.IsAssignableFrom<Sprite>(face);
    }

    private void Load(string url, Node? spinner = null)
    {
        // Half a second outlasts the 0.1 second delay in Send, so the load has ended when this
        // returns.
        BVXHelper.LoadImage(url, image, spinner);
        stage.Wait(0.5);
    }

    private void LoadSized(string url, int side)
    {
        image.StartTask(BVXImageAndCacheUtil.Instance.GetSpriteAndThenSet(url, image, side, side));
        stage.Wait(0.5);
    }
}
