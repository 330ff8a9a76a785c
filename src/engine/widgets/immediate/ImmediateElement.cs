/*
 * Builds the nodes for one simple kind of piece once, then refreshes them on each call of the
 * layout. Place must come first in a frame: it sets PixelsPerUnit and calls Dress, which resets
 * the colours that Paint or Scroll may then override. Show, Field or Scroll fills in the content.
 * Clicks and edits arrive through events that only raise flags, and TakeClick and Field read and
 * clear these.
 */
namespace Zuvor.Engine;

/// <summary>The simple pieces: boxes, labels, buttons, toggles, fields and a scrolling text.</summary>
internal sealed class ImmediateElement : ImmediatePiece
{
    private static readonly Insets ScrollMargin = new(8, 4, 8, 4);

    private readonly Label? label;
    private readonly InputField? field;
    private readonly TextArea? area;
    private readonly Box? box, thumb;
    private readonly Node? content;
    private bool isClicked, isEdited;

    public ImmediateElement(ImmediateKind kind, Node layer) : base(kind, layer)
    {
        if (kind != ImmediateKind.Label)
            box = Frame(Node, default, ImmediateSkin.Plain);

        switch (kind)
        {
            case ImmediateKind.Button or ImmediateKind.Toggle:
                Node.Add<Button>().Click += () => isClicked = true;
                break;
            case ImmediateKind.TextField:
                field = Node.Add(new InputField { Padding = 4 });
                field.ValueChanged += _ => isEdited = true;
                // Fields draw their own text, so label stays null and Show must not be called on
                // them.
                return;
            case ImmediateKind.TextArea:
                area = Node.Add<TextArea>();
                area.ValueChanged += _ => isEdited = true;
                return;
            case ImmediateKind.ScrollText:
                var scroller = new Node("Area", Node) { Stretch = Stretch.Both, Clips = true };
                scroller.Add<ScrollArea>();
                content = new Node("Content", scroller) { Pivot = new Vector2(0.5f, 1), Anchor = new Vector2(0.5f, 1) };
                label = new Node("Text", content) { Stretch = Stretch.Both, Margin = ScrollMargin }.Add(new Label { Wrap = true, Markup = false, Align = TextAlign.Left, VAlign = TextVAlign.Top });
                thumb = new Node("Thumb", scroller).Add(new ScrollThumb { Thickness = 4 }).Node.Add(new Box { Radius = 2 });
                return;
        }

        label = new Node("Text", Node) { Stretch = Stretch.Both, Margin = new Insets(4, 0, 4, 0) }.Add(new Label { Markup = false });
    }

    /// <summary>A colour of the caller's own in place of the skin's, for this frame.</summary>
    public ImmediateElement Paint(Color? painted)
    {
        if (painted is not { } own)
            return this;
        if (Kind == ImmediateKind.Label)
            label!.Color = own;
        else
            box!.Color = own;
        return this;
    }

    public void Show(string text, float fontSize, TextAlign align)
    {
        (label!.Text, label.FontSize, label.Align) = (text, fontSize / PixelsPerUnit, align);
        // At 2 pixels per unit a size of 14 becomes 7 units, and a button's text may shrink to
        // 4.9.
        label.MinFontSize = Kind is ImmediateKind.Button or ImmediateKind.Toggle ? label.FontSize * 0.7f : 0;
        label.Wrap = Kind is ImmediateKind.Label or ImmediateKind.Box;
    }

    public bool TakeClick()
    {
        // Reading clears the flag, so a click is reported once, and several between two calls
        // count as one.
        bool clicked = isClicked;
        isClicked = false;
        return clicked;
    }

    public string Field(string text, int maxLength, float fontSize)
    {
        bool isTyping;
        if (field != null)
            (field.Limit, field.FontSize, isTyping) = (maxLength, fontSize / PixelsPerUnit, field.IsFocused);
        else
            (area!.Limit, area.Label.FontSize, isTyping) = (maxLength, fontSize / PixelsPerUnit, area.IsFocused);
        string shown = field?.Text ?? area!.Text;
        // The field's own text wins while it has focus, and for one more call after an edit, so
        // that a change made just before focus left still reaches the caller. Otherwise the
        // caller's text is written in, if it differs.
        if (isEdited || isTyping)
        {
            isEdited = false;
            return shown;
        }
        if (shown != text)
        {
            if (field != null)
                field.Text = text;
            else
                area!.Text = text;
        }
        return text;
    }

    public void Scroll(string text, float fontSize, Color textColor)
    {
        (label!.Text, label.FontSize, label.Color) = (text, fontSize / PixelsPerUnit, textColor);
        // Measured at the width it wraps to, or its last lines would hang below the end of the scroll.
        float width = Node.Width, wrapped = label.Measure(width - ScrollMargin.Left - ScrollMargin.Right).Y;
        // At least as tall as the node, so that short text starts at the top. Text that wraps to
        // 300 units gives 308 with the margins, or the node's height if that is more.
        content!.Size = new Vector2(width, Math.Max(wrapped + ScrollMargin.Top + ScrollMargin.Bottom, Node.Height));
    }

    protected override void Dress(ImmediateSkin skin)
    {
        if (box != null)
            Redress(box, Kind is ImmediateKind.Button or ImmediateKind.Toggle ? skin.Face : skin.Panel, skin);
        if (label != null)
            label.Color = skin.Text;
        field?.TextColor = skin.Text;
        area?.Label.Color = skin.Text;
        thumb?.Color = skin.Face;
    }
}
