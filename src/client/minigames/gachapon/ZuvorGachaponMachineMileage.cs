namespace bvx.zuvor;

/// <summary>The four mileage boxes of a machine: the total plays at which each opens, and whether it has been claimed.</summary>
public sealed class ZuvorGachaponMachineMileage(
    int openTime1, int openTime2, int openTime3, int openTime4, bool isOpen1, bool isOpen2, bool isOpen3, bool isOpen4)
{
    private readonly int[] m_openTimes = [openTime1, openTime2, openTime3, openTime4];
    private readonly bool[] m_isOpen = [isOpen1, isOpen2, isOpen3, isOpen4];

    /// <summary>Box 1 to 4; (0, false) for any other number.</summary>
    public (int openTime, bool isOpened) MileageBox(int box) => box is >= 1 and <= 4 ? (m_openTimes[box - 1], m_isOpen[box - 1]) : (0, false);

    public void SetMileageOpened(int box)
    {
        if (box is >= 1 and <= 4)
            m_isOpen[box - 1] = true;
    }
}
