/*
 * Checks widgets that a layout callback asks for anew on each pass, while the caller's own
 * variables hold their state. A test hands Layer such a callback, whose captured locals take what
 * the calls return; it then acts on the stage, steps it so that the callback runs again, and reads
 * the locals. Rectangles are in pixels counted down from the top, scene units count upwards, and
 * At and Pixels convert between them.
 */
namespace Zuvor.Engine.Tests;

public sealed class ImmediateGuiTests : IDisposable
{
    private readonly Stage stage = Probe.NewStage();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_button_asked_for_in_pixels_lies_there_and_reports_each_click_once()
    {
        // Makes two pixels to a scene unit: 200 by 60 becomes 100 by 30. The top edge, 40 pixels
        // down, is at 620 in a scene 640 high, so the bottom is at 590.
        stage.App.Viewport.Resize(1920, 1280);
        int clicks = 0;
        bool isExtraShown = true;
        Layer(gui =>
        {
            if (gui.Button(new PixelRect(20, 40, 200, 60), "Press"))
                clicks++;
            if (isExtraShown)
                gui.Label(new PixelRect(0, 200, 300, 30), "extra");
        });

        var button = stage.App.World.FindAll<Button>().Single();
        Assert.Equal(new Rect(10, 590, 100, 30), button.Node.WorldRect);
        stage.Click("Press");
        // Three more passes must not report the same click again.
        stage.Step(3);
        Assert.Equal(1, clicks);

        isExtraShown = false;
        stage.Step();
        Assert.False(stage.Sees("extra"));
        Assert.True(stage.Sees("Press"));
    }

    [Fact]
    public void A_text_field_shows_the_callers_text_until_typed_in_and_a_toggle_turns_over()
    {
        string text = "first";
        bool on = false;
        Layer(gui =>
        {
            text = gui.TextField(new PixelRect(10, 10, 300, 40), text, 8);
            on = gui.Toggle(new PixelRect(10, 60, 200, 40), on, "switch");
        });
        Assert.Equal("first", stage.App.World.FindAll<InputField>().Single().Text);

        text = "second";
        stage.Step();
        Assert.Equal("second", stage.App.World.FindAll<InputField>().Single().Text);

        stage.Click(stage.App.World.FindAll<InputField>().Single());
        stage.Type("xyz1234567");
        stage.Step();
        // The limit of 8 leaves room for two letters after the six of the caller's text.
        Assert.Equal("secondxy", text);

        stage.Click("☐ switch");
        stage.Step();
        Assert.True(on);
        Assert.True(stage.Sees("☑ switch"));
    }

    [Fact]
    public void A_window_follows_a_drag_on_its_body_with_its_contents_but_a_slider_inside_keeps_the_drag_to_itself()
    {
        var window = new PixelRect(100, 100, 200, 150);
        float value = 0;
        Layer(gui => window = gui.Window(window, "Tools", inside => value = inside.HorizontalSlider(new PixelRect(10, 40, 180, 20), value, 0, 10)));

        // Starts below the slider, on the window's body, and moves by 100 and 50. The callback has
        // to store the returned rectangle, as the next pass puts the window where the caller says.
        stage.Drag(At(150, 200), At(250, 250));
        stage.Step();
        Assert.Equal(new PixelRect(200, 150, 200, 150), window);
        var slider = Pixels(stage.App.World.FindAll<ImmediateGui>().Single().Node.Children.Single(node => node.Name == "Slider").WorldRect);
        Assert.Equal(new Vector2(210, 190), slider);

        // The thumb, as wide as the track is high, has 160 pixels to travel: a press puts its middle there.
        stage.Drag(At(210 + 10, 200), At(210 + 10 + 120, 230));
        stage.Step();
        // The pointer ends 130 into the track, which puts the thumb 120 along: 120 / 160 * 10 =
        // 7.5. By then it has left the track downwards and still leads the thumb.
        Assert.Equal(7.5f, value, 0.01f);
        Assert.Equal(new PixelRect(200, 150, 200, 150), window);
        stage.ClickAt(At(210 + 90, 200));
        stage.Step();
        Assert.Equal(5, value, 0.01f);
    }

    [Fact]
    public void A_scroll_bar_follows_its_thumb_and_turns_a_page_beside_it_and_a_list_scrolls_by_the_wheel()
    {
        float value = 0;
        var rows = Enumerable.Range(1, 20).Select(row => $"row {row}").ToList();
        Layer(gui =>
        {
            value = gui.VerticalScrollbar(new PixelRect(20, 20, 20, 200), value, 10, 0, 100);
            gui.ScrollList(new PixelRect(100, 20, 200, 150), rows);
        });

        // A tenth of the run in view: a 20-pixel thumb with 180 pixels of room, held 10 pixels down.
        stage.Drag(At(30, 30), At(30, 120));
        stage.Step();
        // 90 of 180 pixels is half of a run from 0 to 90, since the 100 includes the 10 in view. A
        // press beside the thumb then moves by that 10.
        Assert.Equal(45, value, 0.01f);
        stage.ClickAt(At(30, 210));
        stage.Step();
        Assert.Equal(55, value, 0.01f);
        stage.ClickAt(At(30, 25));
        stage.Step();
        Assert.Equal(45, value, 0.01f);

        var list = stage.App.World.FindAll<ScrollArea>().Single();
        Assert.Equal(1, list.NormalizedPosition.Y);
        stage.Scroll(list.Node, -3);
        stage.Step(30);
        Assert.True(list.NormalizedPosition.Y < 1);
    }

    [Fact]
    public void A_text_area_keeps_the_lines_typed_and_then_shows_the_callers_text_again()
    {
        string text = "";
        Layer(gui => text = gui.TextArea(new PixelRect(10, 10, 300, 120), text, 20));
        var area = stage.App.World.FindAll<TextArea>().Single();

        stage.Click(area);
        stage.Type("one");
        stage.Press(Key.Enter);
        stage.Type("two\r\nthree and more");
        stage.Step();
        // Line breaks count towards the limit of 20, a pasted \r\n as one: the first two lines
        // take 8 and leave 12 for the third.
        Assert.Equal("one\ntwo\nthree and mo", text);

        // Ends the editing; until then the typed text would stand against the caller's.
        stage.Press(Key.Escape);
        text = "reset";
        stage.Step();
        Assert.Equal("reset", area.Text);
    }

    private Vector2 At(float x, float y) => stage.App.Viewport.ToScene(new Vector2(x, y));

    private Vector2 Pixels(Rect rect) => stage.App.Viewport.ToPixels(new Vector2(rect.X, rect.Top));

    private void Layer(Action<ImmediateGui> layout)
    {
        stage.Read(() => ImmediateGui.Create("tools")).Layout += layout;
        // Runs the callback, so its widgets exist when Layer returns.
        stage.Step(2);
    }
}
