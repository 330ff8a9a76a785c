namespace Zuvor.Engine;

/// <summary>
/// A button that opens a list to choose from. Its layout binds the label <c>dropdownCaption</c>, the panel
/// <c>dropdownList</c> and, if they go deeper than that, the parent <c>dropdownRows</c> of the rows, and names in
/// <c>optionLayout</c> a row: a button or toggle with a label.
/// </summary>
public class Dropdown : Button
{
    private const int InFront = 1000;

    [Bind] private readonly Label dropdownCaption = null!;
    [Bind] private readonly Node dropdownList = null!;
    [Bind] private readonly Node? dropdownRows = null;
    [Bind] private readonly Layout optionLayout = null!;
    private readonly List<Node> opened = [];
    private int chosen;

    public event Action<int>? ValueChanged;

    /// <summary>Setting them goes back to the first, without an event.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            SetWithoutNotify(0);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            int before = chosen;
            SetWithoutNotify(value);
            if (chosen != before)
                ValueChanged?.Invoke(chosen);
        }
    }

    public bool IsOpen => opened.Count > 0;

    public void SetWithoutNotify(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        dropdownCaption?.Text = Options.ElementAtOrDefault(chosen);
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0)
            return;
        var outside = new Node("Outside", Node) { Covers = true, SortingOrder = InFront };
        outside.Add(new Button { PressScale = 1 }).Click += Close;
        opened.Add(outside);
        opened.AddRange(Options.Select(MakeRow));
        (dropdownList.Active, dropdownList.SortingOrder, dropdownList.Alpha) = (true, InFront + 1, 0);
        dropdownList.FadeTo(1, 0.12);
    }

    public void Close()
    {
        opened.ForEach(node => node.Destroy());
        opened.Clear();
        dropdownList.Active = false;
    }

    protected override void OnCreated() => Close();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    protected internal override void OnClick()
    {
        if (Interactable)
            Open();
        base.OnClick();
    }

    protected internal override bool OnBack()
    {
        bool wasOpen = IsOpen;
        Close();
        return wasOpen;
    }

    private Node MakeRow(string text, int index)
    {
        var row = optionLayout.Instantiate(dropdownRows ?? dropdownList);
        foreach (var label in row.GetAllInChildren<Label>())
            label.Text = text;
        var button = row.Require<Button>();
        (button as Toggle)?.SetWithoutNotify(index == chosen);
        button.Click += () =>
        {
            Close();
            Value = index;
        };
        return row;
    }
}
