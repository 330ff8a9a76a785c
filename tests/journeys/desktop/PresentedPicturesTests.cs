/*
 * Checks that PresentedPictures turns a moment into the number of the picture on show then, and
 * that a press reported with that number clicks only a button which that picture had. The first
 * test makes up the numbers; the second takes them from the app across three frames.
 */
using Zuvor.Desktop;

namespace Zuvor.Journeys;

/// <summary>Which picture a press was aimed at, told from the moment that the window says it came.</summary>
public sealed class PresentedPicturesTests : IDisposable
{
    /// <summary>
    /// Both buttons are centred here, so one point hits either, and still hits the pass after its
    /// move of 1.
    /// </summary>
    private static readonly Vector2 Middle = new(480, 320);

    private readonly Stage stage = new(TestAssets.Of(typeof(Button).Assembly, ("Test.xml", """
        <Node anchor="center">
          <Button name="raise" size="50" />
          <Button name="pass" size="50" active="false" />
        </Node>
        """)));

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(50, 1)]
    [InlineData(150, 1)]
    [InlineData(250, 2)]
    [InlineData(300, 3)]
    [InlineData(999, 3)]
    public void A_moment_falls_in_the_last_picture_presented_by_then_or_else_the_oldest_remembered(ulong moment, long picture)
    {
        // Pictures 1, 2 and 3 come at 100, 200 and 300. A picture counts from its very moment, so
        // 300 gives 3, while 50 precedes them all and gives 1.
        var pictures = new PresentedPictures();
        for (int shown = 1; shown <= 3; shown++)
            pictures.Presented(shown, (ulong)shown * 100);

        Assert.Equal(picture, pictures.ShownAt(moment));
    }

    /// <summary>
    /// At 150 the raise was on show; it is gone when the press is read, and the pass in its place
    /// must not take the click. At 250 the pass was there already.
    /// </summary>
    [Theory]
    [InlineData(150, "")]
    [InlineData(250, "pass")]
    public void A_press_read_after_a_long_frame_is_judged_against_the_picture_shown_when_it_came(ulong moment, string clicked)
    {
        var root = stage.App.Resources.Require<Layout>("Test").Instantiate();
        var (raise, pass) = (root.Find("raise")!, root.Find("pass")!);
        var told = new List<string>();
        pass.Get<Button>()!.Click += () => told.Add("pass");
        raise.Get<Button>()!.Click += () => told.Add("raise");
        var pictures = new PresentedPictures();

        // The raise at 100; in its place the pass at 200, which moves a little at 300, all before the press is read.
        stage.Step();
        // Read after the step, so that the number is that of the picture just made.
        pictures.Presented(stage.App.Pictures, 100);
        (raise.Active, pass.Active) = (false, true);
        stage.Step();
        pictures.Presented(stage.App.Pictures, 200);
        pass.X += 1;
        stage.Step();
        pictures.Presented(stage.App.Pictures, 300);

        stage.App.Input.ReportMove(Middle);
        stage.App.Input.ReportButton(isDown: true, pictures.ShownAt(moment));
        stage.Step();
        stage.Release();

        Assert.Equal(clicked, string.Join(", ", told));
    }
}
