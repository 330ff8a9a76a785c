namespace Zuvor.Engine.Tests;

public sealed class ImmediateGuiTests : IDisposable
{
    private readonly Stage stage = Probe.NewStage();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_button_asked_for_in_pixels_lies_there_and_reports_each_click_once()
    {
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
        Assert.Equal("secondxy", text);

        stage.Click("☐ switch");
        stage.Step();
        Assert.True(on);
        Assert.True(stage.Sees("☑ switch"));
    }

    private void Layer(Action<ImmediateGui> layout)
    {
        stage.Read(() => ImmediateGui.Create("tools")).Layout += layout;
        stage.Step(2);
    }
}
