namespace bvx.zuvor;

/// <summary>A sticker by its set and its place in it, from 1 to 10. Art that the bundle lacks is null.</summary>
public readonly record struct Sticker(int Set, int Number)
{
    private const int PerSet = 10;

    public int Id => Set * PerSet + Number;

    public Layout? Picture => ZuvorResources.STICKER_BUNDLE.Load<Layout>(Name);

    public Layout? Animation => ZuvorResources.STICKER_BUNDLE.Load<Layout>(Name + "_ani");

    private string Name => $"sticker_inventory_id_{Set}_{Number}";

    public static Sticker FromId(int id) => new((id - 1) / PerSet, (id - 1) % PerSet + 1);

    public static Layout? IconOf(int set) => ZuvorResources.STICKER_BUNDLE.Load<Layout>($"icon_inventory_id_{set}");
}
