/*
 * Draws five movable windows of sample widgets so that skins can be compared side by side.
 * OnCreated leaves at once outside a developer build; otherwise it makes one Sample for each start
 * position and hooks Draw to the layer's Layout event. On each layout Draw picks a skin, passes a
 * window's place to the layer and stores the place that comes back. Places are kept in design
 * units and become pixels only for that call.
 */
namespace bvx.zuvor;

/// <summary>
/// Every widget of the immediate-mode layer in five windows that a drag moves, dressed in four skins; the last two
/// windows start one over the other. It keeps nothing and talks to nothing.
/// </summary>
public sealed class SkinTest : Component
{
    private const float Width = 300, Height = 280;
    private static readonly Color Ink = Color.FromBytes(0x4A, 0x37, 0x28);

    /// <summary>
    /// Top left corners in design units. The number of entries also sets the number of windows.
    /// </summary>
    private static readonly (float X, float Y)[] Starts = [(18, 72), (330, 72), (642, 72), (174, 356), (174, 356)];

    private readonly List<Sample> windows = [];
    private ImmediateGui gui = null!;

    /// <summary>The skins that the windows wear, in turn.</summary>
    public List<ImmediateSkin> skins { get; } =
    [
        new(Panel: Color.FromBytes(0x0C, 0x13, 0x30, 0xEE), Face: Color.FromBytes(0x24, 0x40, 0x7A), Edge: Color.FromBytes(0xF2, 0xB6, 0x32), Text: Color.White, Track: Color.FromBytes(0x05, 0x08, 0x1A)),
        new(Panel: Color.FromBytes(0x0A, 0x55, 0x40, 0xF0), Face: Color.FromBytes(0x1C, 0x94, 0x68), Edge: Color.FromBytes(0x5A, 0x32, 0x19), Text: Color.White, Track: Color.FromBytes(0x06, 0x33, 0x26), Radius: 8),
        new(Panel: Color.FromBytes(0xFF, 0xD7, 0x6A, 0xF4), Face: Color.FromBytes(0xF0, 0xA2, 0x1C), Edge: Color.FromBytes(0xA5, 0x62, 0x0A), Text: Ink, Track: Color.FromBytes(0xC9, 0x8A, 0x2A), Radius: 12),
        new(Panel: Color.FromBytes(0xFF, 0xF9, 0xEA, 0xF6), Face: Color.FromBytes(0xF6, 0xE7, 0xC5), Edge: Color.FromBytes(0x73, 0x63, 0x57), Text: Ink, Track: Color.FromBytes(0xE0, 0xD0, 0xB0), Radius: 2),
    ];

    public void OnClickedClose() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    protected override void OnCreated()
    {
        if (DeveloperTools.Refuse(this))
            return;
        for (int i = 0; i < Starts.Length; i++)
            windows.Add(new Sample($"หน้าต่าง {i + 1}", new PixelRect(Starts[i].X, Starts[i].Y, Width, Height)));
        gui = ImmediateGui.Create(nameof(SkinTest));
        gui.Layout += Draw;
    }

    /// <summary>
    /// When OnCreated was refused no layer was made, so the field can still be null here despite
    /// its type.
    /// </summary>
    protected override void OnDestroyed() => gui.OrNull()?.Node.Destroy();

    private void Draw(ImmediateGui layer)
    {
        // Height alone sets the scale, so a wider screen gives more room and not larger windows.
        // At twice the design height the scale is 2, and a window 300 wide takes 600 pixels.
        float scale = layer.ScreenSize.Y / Viewport.Design.Height;
        for (int i = 0; i < windows.Count; i++)
        {
            var sample = windows[i];
            // The remainder wraps round the list: with four skins the fifth window, index 4, wears
            // skin 0 again. The list is public and may be emptied, and the check for that keeps
            // the remainder from dividing by zero.
            layer.Skin = skins.Count == 0 ? ImmediateSkin.Plain : skins[i % skins.Count];
            // Storing the returned place is what makes a drag last; otherwise the window would be
            // drawn at its old place on the next layout.
            sample.Place = Unscaled(layer.Window(Scaled(sample.Place, scale), sample.Title, inside => sample.Draw(inside, scale), 15 * scale), scale);
        }
    }

    private static PixelRect Scaled(PixelRect rect, float scale) => new(rect.X * scale, rect.Y * scale, rect.Width * scale, rect.Height * scale);

    /// <summary>
    /// Undoes Scaled, so the scale must not be zero. At scale 2, an X of 660 pixels goes back to
    /// 330.
    /// </summary>
    private static PixelRect Unscaled(PixelRect rect, float scale) => Scaled(rect, 1 / scale);

    /// <summary>One window's widgets and what the player made of them.</summary>
    private sealed class Sample(string title, PixelRect place)
    {
        private static readonly IReadOnlyList<string> Rows = [.. Enumerable.Range(1, 20).Select(row => $"แถวที่ {row}")];

        /// <summary>
        /// The layer takes the current value of a widget and returns the new one, so these fields
        /// are what carries the widgets' state from one layout to the next.
        /// </summary>
        private string typed = "ช่องข้อความ", written = "ข้อความหลายบรรทัด\nบรรทัดที่สอง";
        private bool isOn = true;
        private float across = 0.3f, upright = 0.6f, barAcross, barUpright;
        private int presses;

        public string Title { get; } = title;

        public PixelRect Place { get; set; } = place;

        public void Draw(ImmediateGui gui, float scale)
        {
            PixelRect At(float x, float y, float width, float height) => new(x * scale, y * scale, width * scale, height * scale);
            float text = 14 * scale;

            // This is drawn before the button is read, so a press shows in the label from the next
            // layout on.
            gui.Label(At(10, 30, 180, 22), presses == 0 ? "ป้ายข้อความ" : $"กดแล้ว {presses} ครั้ง", text);
            if (gui.Button(At(10, 56, 120, 30), "ปุ่ม", text))
                presses++;
            isOn = gui.Toggle(At(140, 56, 150, 30), isOn, "สวิตช์", text);
            typed = gui.TextField(At(10, 92, 280, 28), typed, 40, text);
            written = gui.TextArea(At(10, 126, 160, 62), written, 200, text);
            across = gui.HorizontalSlider(At(10, 196, 160, 18), across, 0, 1);
            barAcross = gui.HorizontalScrollbar(At(10, 220, 160, 16), barAcross, 25, 0, 100);
            // The slider above has already stored its new value, so the box follows it in the same
            // layout; the starting 0.3 reads 30%.
            gui.Box(At(10, 242, 160, 30), $"กล่อง {across * 100:0}%", fontSize: text);
            gui.ScrollList(At(178, 126, 88, 146), Rows, text);
            upright = gui.VerticalSlider(At(272, 126, 10, 146), upright, 1, 0);
            barUpright = gui.VerticalScrollbar(At(286, 126, 9, 146), barUpright, 20, 0, 100);
        }
    }
}
