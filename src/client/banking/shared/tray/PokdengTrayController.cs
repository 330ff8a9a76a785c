namespace bvx.zuvor;

/// <summary>
/// A tray of chip pieces that a finger runs along: where it touches is a share of the tray, handed to the console around
/// it. The console says how many pieces to show, and the tray sounds each piece that comes or goes.
/// </summary>
public sealed class PokdengTrayController : Component
{
    /// <summary>The tray's ends, in its units from the left edge: a touch nearer the edge counts as there.</summary>
    public const int Lowest = 5, Highest = 310;

    [Bind] private List<Node> m_chipObject = [];
    private IChipTrayConsole? console;

    public int xPosition { get; private set; }

    /// <summary>The number of pieces, the tray's resolution.</summary>
    public int Pieces => m_chipObject.Count;

    public int ShownPieces => m_chipObject.Count(piece => piece.Active);

    /// <summary>A share of the tray as a number of pieces, half way going to the even one.</summary>
    public int PiecesAt(float value) => (int)Math.Round(value * Pieces, MidpointRounding.ToEven);

    /// <summary>Shows the first pieces, one sound for each that changes.</summary>
    public void ShowPieces(int shown)
    {
        for (int i = 0; i < m_chipObject.Count; i++)
        {
            if (m_chipObject[i].Active == i < shown)
                continue;
            m_chipObject[i].Active = i < shown;
            BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_POKDENG_BET_CHIP_BAR);
        }
    }

    protected override void OnCreated() => m_chipObject.ForEach(piece => piece.Active = false);

    public void OnValueChange()
    {
        xPosition = Math.Clamp(xPosition, Lowest, Highest);
        float value = (xPosition - Lowest) / (float)(Highest - Lowest);
        if ((console ??= Node.GetInParents<IChipTrayConsole>()) is not { } owner)
            return;
        owner.OnChangeBetValue(owner.TrayLimit <= 0 ? 0 : Math.Min(value, owner.TrayLimit));
    }

    protected override void OnPointerDown() => Follow();

    protected override void OnDrag() => Follow();

    private void Follow()
    {
        var local = Node.ToLocal(App.Input.Pointer);
        xPosition = (int)local.X + (int)Node.Size.X / 2;
        OnValueChange();
    }
}
