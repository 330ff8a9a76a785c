/*
 * Plays a user at text entry, both in the bar that TextEntry.Open raises and in an InputField on
 * the stage, through simulated typing, clicks and keys. Open is given no stage, so a test has to
 * make its TextStage first. The checks cover the text kept, the events heard and their order, and
 * where the input focus ends up.
 */
namespace Zuvor.Engine.Tests;

public class TextEntryTests
{
    [Fact]
    public void AnEntryShowsWhatIsTypedPastedAndSetUpToItsLimit()
    {
        using var stage = new TextStage();
        var entry = TextEntry.Open("<s>", limit: 12);
        stage.Type("น้ำ");
        stage.Host.Clipboard = "ฝน1234567";
        stage.Press(Key.Paste);
        // The limit of 12 counts UTF-16 units: 3 are there at the start and 3 are typed, so 6 of
        // the 9 pasted ones still fit.
        Assert.Equal("<s>น้ำฝน1234", entry.Text);
        Assert.True(stage.Sees(entry.Text));

        entry.Text = "ผู้เล่นที่";
        stage.Screenshot("engine-text-entry");
        stage.Click("ผู้เล่นที่");
        Assert.True(entry.IsOpen);
    }

    [Theory]
    [InlineData("enter", TextEntryState.Done)]
    [InlineData("เสร็จ", TextEntryState.Done)]
    [InlineData("escape", TextEntryState.Cancelled)]
    [InlineData("×", TextEntryState.Cancelled)]
    [InlineData("close", TextEntryState.Cancelled)]
    [InlineData("click elsewhere", TextEntryState.LostFocus)]
    [InlineData("another field", TextEntryState.LostFocus)]
    public void AnEntrySaysHowItEndedAndItsBarGoes(string ending, TextEntryState state)
    {
        using var stage = new TextStage();
        var entry = TextEntry.Open(kind: TextEntryKind.Number);
        stage.Type("4x2");
        stage.Wait(0.3);
        // For another field, the field is placed while this switch is evaluated and only its Focus
        // waits for end(). The last arm clicks a button of the bar by its caption.
        Action end = ending switch
        {
            "enter" => () => stage.Press(Key.Enter),
            "escape" => () => stage.Press(Key.Escape),
            "close" => entry.Close,
            "click elsewhere" => () => stage.ClickAt(new Vector2(480, 500)),
            "another field" => stage.Place(new InputField()).Focus,
            _ => () => stage.Click(ending),
        };
        end();
        // Read before the next step, while the key press still counts: the entry must use Escape
        // up and not let it pass on as the back key.
        Assert.False(stage.App.Input.WasBackPressed);
        stage.Step();

        Assert.Equal((state, "42"), (entry.State, entry.Text));
        Assert.NotSame(entry, stage.App.Input.Focus);
        Assert.Empty(stage.Texts);
    }

    [Fact]
    public void AFieldIsClickedTypedIntoAndSubmitted()
    {
        using var stage = new TextStage();
        var field = stage.Place(new InputField { Placeholder = "พิมพ์ข้อความ" }, width: 300, height: 44);
        List<string> heard = [];
        field.ValueChanged += text => heard.Add($"changed {text}");
        field.EndEdit += text => heard.Add($"ended {text}");
        field.Submit += text => heard.Add($"submitted {text}");

        stage.Click("พิมพ์ข้อความ");
        stage.Type("ดี");
        // A click at 2% of the width puts the caret before the first letter, so the next text
        // lands in front.
        stage.ClickAt(field.Node.WorldRect.At(new Vector2(0.02f, 0.5f)));
        stage.Type("สวัส");
        stage.Press(Key.Enter);

        Assert.Equal(["changed ดี", "changed สวัสดี", "ended สวัสดี", "submitted สวัสดี"], heard);
        Assert.Equal(["สวัสดี"], stage.Texts);
        Assert.Null(stage.App.Input.Focus);
    }

    [Fact]
    public void AChatFieldScrollsToItsCaretAndKeepsTheKeysUntilItIsHidden()
    {
        using var stage = new TextStage();
        var field = stage.Place(new InputField { KeepsFocus = true }, width: 200, height: 44);
        // With KeepsFocus, Enter submits but does not end the typing, so after this clearing the
        // next letters start a new message without a click.
        field.Submit += _ => field.Text = "";
        bool CaretIsInSight() => field.Node.Contains(field.Node.Find("Caret")!.WorldXY);

        stage.Click(field);
        stage.Type("ข้อความนี้ยาวเกินกว่าที่ช่องจะแสดงได้ทั้งหมด");
        Assert.True(CaretIsInSight());
        stage.Press(Key.Home);
        Assert.True(CaretIsInSight());

        stage.Press(Key.Enter);
        stage.Type("อีก");
        Assert.Equal("อีก", field.Text);

        field.Node.Active = false;
        Assert.Null(stage.App.Input.Focus);
    }
}
