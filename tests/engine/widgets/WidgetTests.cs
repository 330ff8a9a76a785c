/*
 * Builds small screens from layout markup and checks where widgets end up and how they answer the
 * pointer, the wheel and the keys. Show makes the stage, steps it once and returns the element
 * under test, so it has to come first: stage is null until then, and Dispose relies on it. The
 * handlers Note and Count leave a record that Probe.Told returns.
 */
namespace Zuvor.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Twenty rows of 50 make 1000 units of content in a view 100 high, so row19 starts far out of
    /// sight.
    /// </summary>
    private const string List = """
        <ScrollArea size='200 100'>
          <Column><Repeat count='20'><Button name='row{i}' size='200 50' onClick='Note({i})' /></Repeat></Column>
          <Box name='thumb' with='ScrollThumb' />
        </ScrollArea>
        """;

    private static readonly Vector2 Middle = new(480, 320);

    private Stage stage = null!;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Offsets are from the middle, with y upwards. First case: the inactive node takes neither
    /// room nor spacing, so the row is 5 + 20 + 10 + 40 + 5 = 80 wide and x starts at -40 + 35 =
    /// -5. Second: the row overrules x's own pivot and anchor. Third: x gets what is left, 200 - 30
    /// - 10. Fourth: the Box stretched both ways takes no place in the column. Last: three cells
    /// fit in 100, so the fourth opens a new row.
    /// </summary>
    [Theory]
    [InlineData("<Row spacing='10' padding='5'><Node size='20' /><Node size='9' active='false' /><Node name='x' size='40 10' /></Row>", -5, -5, 40, 10)]
    [InlineData("<Row size='200 50' align='top-right'><Node name='x' size='20' pivot='0 0' anchor='left' /><Node size='30' /></Row>", 50, 5, 20, 20)]
    [InlineData("<Row size='200 50' spacing='10'><Node size='30' /><Node name='x' stretch='x' height='10' /></Row>", -60, -5, 160, 10)]
    [InlineData("<Column width='100' padding='10'><Box stretch='both' /><Node size='20' /><Node name='x' stretch='x' height='20' /></Column>", -40, -20, 80, 20)]
    [InlineData("<Grid width='100' spacing='10' align='top-left'><Repeat each='a b c x'><Node name='{i}' size='25' /></Repeat></Grid>", -50, -30, 25, 25)]
    public void Children_are_placed(string layout, float x, float y, float width, float height) =>
        Assert.Equal(new Rect(Middle.X + x, Middle.Y + y, width, height), Show(layout).Find("x")!.WorldRect);

    [Fact]
    public void Nested_sizes_follow_a_text_and_a_doomed_child_before_the_frame_is_drawn()
    {
        var root = Show("<Column><Node name='gone' size='500' /><Row padding='8'><Label align='left' /></Row></Column>");
        var label = root.GetInChildren<Label>()!;
        label.Text = "ป๊อกเด้ง";
        root.Find("gone")!.Destroy();

        var drawn = Vector2.Zero;
        // The callback draws within the same step, so the sizes must already be settled, with no
        // frame of delay.
        stage.App.Step(0.01f, () => drawn = root.Size);

        Assert.Equal(label.PreferredSize + new Vector2(16), drawn);
        Assert.Equal(root.WorldRect.X + 8, label.Node.WorldXY.X, 0.01);
    }

    [Fact]
    public void A_flick_glides_on_without_clicking_and_a_pull_past_the_end_springs_back()
    {
        var area = Show(List).Require<ScrollArea>();
        stage.PressAt(Middle);
        stage.MoveTo(Middle - new Vector2(0, 100), frames: 5);
        // A pull of 100 past the start moves the content by half of that at most.
        Assert.InRange(area.Content!.Y, -50, -10);
        stage.Release();
        stage.Wait(1);
        Assert.Equal(0, area.Content.Y);

        stage.Drag(Middle, Middle + new Vector2(0, 20), frames: 2);
        stage.Wait(3);
        Assert.InRange(area.Content.Y, 80, 200);
        Assert.Equal((Vector2.Zero, ""), (area.Velocity, Probe.Told()));
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_the_thumb_follows()
    {
        var area = Show(List).Require<ScrollArea>();
        // Starts at 1, so that a missing event fails the check for 0, the end of the list.
        var heard = Vector2.One;
        area.ValueChanged += position => heard = position;
        Assert.False(stage.CanClick("row19"));

        stage.Scroll(area.Node, -50);
        stage.Wait(1);
        stage.Click("row19");

        Assert.Equal("19", Probe.Told());
        Assert.Equal(0, heard.Y, 0.001);
        Assert.Equal(area.Node.WorldRect.Y + 3, area.Node.Find("thumb")!.WorldRect.Y, 0.01);
    }

    [Fact]
    public void One_toggle_of_a_group_is_on()
    {
        var root = Show("""
            <Row with='ToggleGroup' onSelectionChanged='Count'>
              <Toggle name='a' size='50' isOn='true'><Node name='tick' bind='whenOn' /></Toggle><Toggle name='b' size='50' />
            </Row>
            """);
        // This one is on already: the click must neither turn it off nor count as a change, so the
        // record ends at 1.
        stage.Click("a");
        Assert.True(root.Find("tick")!.Active);
        stage.Click("b");

        Assert.Equal(("1", false), (Probe.Told(), root.Find("tick")!.Active));
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_steps_within_its_ends()
    {
        var slider = Show("<Slider size='200 20' value='30' min='10' max='50' step='10'><Box bind='sliderFill' /></Slider>").Require<Slider>();
        var heard = new List<float>();
        slider.ValueChanged += heard.Add;
        Assert.Equal(100, slider.Node.Find("sliderFill")!.Width);

        // Starts 55 along the 200, which is 21 and rounds to 20. Thirty frames of 11.5 units
        // cannot jump a step, as steps lie 50 units apart, and beyond the track the value stays at
        // 50.
        stage.Drag(Middle - new Vector2(45, 0), Middle + new Vector2(300, 0), frames: 30);

        Assert.Equal([20, 30, 40, 50], heard);
    }

    [Fact]
    public void A_dropdown_closes_on_a_choice_an_outside_click_and_the_back_key()
    {
        var dropdown = Show("""
            <Dropdown size='100 30' optionLayout='Option' onValueChanged='Count'>
              <Label bind='dropdownCaption' /><Column bind='dropdownList' anchor='bottom' pivot='top' />
            </Dropdown>
            """).Require<Dropdown>();
        dropdown.Options = ["หนึ่ง", "สอง"];

        // The choice comes last, as it alone changes the value: one event is counted over the
        // three rounds, and the caption is the one text left.
        foreach (var close in new Action[] { () => stage.ClickAt(Vector2.One), () => stage.Press(Key.Escape), () => stage.Click("สอง") })
        {
            stage.Click(dropdown);
            Assert.True(stage.Sees("สอง"));
            close();
            Assert.False(dropdown.IsOpen);
        }

        Assert.Equal("1", Probe.Told());
        Assert.Equal(["สอง"], stage.Texts);
    }

    [Fact]
    public void The_back_key_passes_over_a_way_back_that_lies_out_of_sight()
    {
        Show("""
            <Node>
              <Button with='BackKey' size='40' onClick='Note(1)' />
              <Button with='BackKey' at='0 -1000' size='40' onClick='Note(2)' />
            </Node>
            """);
        stage.Press(Key.Escape);
        Assert.Equal("1", Probe.Told());
    }

    private Node Show(string layout)
    {
        stage = Probe.NewStage(
            ("Screen.xml", $"<Node with='Diarist' anchor='center'>{layout}</Node>"), ("Option.xml", "<Button size='100 30'><Label /></Button>"));
        var root = stage.App.Resources.Require<Layout>("Screen").Instantiate();
        stage.Step();
        return root.Children[0];
    }
}
