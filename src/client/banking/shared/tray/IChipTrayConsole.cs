namespace bvx.zuvor;

/// <summary>A console that a chip tray sets: the bet of Pokdeng, or the raise and buy-in of Kawkea.</summary>
public interface IChipTrayConsole
{
    /// <summary>The largest share of the tray that the player can afford, 0 to 1; 0 lets the tray give nothing but 0.</summary>
    float TrayLimit { get; }

    /// <summary>Takes a share of the tray, 0 at its left end and 1 at its right.</summary>
    void OnChangeBetValue(float value);
}
