using System.Globalization;

namespace bvx.zuvor;

/// <summary>One jackpot event: a list brings its id and lobby button only, a detail brings the rest.</summary>
public sealed class ZuvorJackpotObject(int id, string lobbyLayoutName)
{
    public int ID { get; } = id;

    public string LobbyLayoutName { get; } = lobbyLayoutName;

    public string JackpotName { get; set; } = "";

    public string PopupLayoutName { get; set; } = "";

    public PointCurrency ExchangeCurrency { get; set; }

    /// <summary>Points a ticket, as the server wrote it.</summary>
    public string ExchangeRate { get; set; } = "";

    public long EndTime { get; set; }

    public int UserTotalTicket { get; set; }

    public long TotalChipInPot { get; set; }

    /// <summary>Takes what a later detail of the same jackpot says: the pot and the tickets grow as players buy.</summary>
    public void TakeDetails(ZuvorJackpotObject details)
    {
        if (details.ID != ID || details.PopupLayoutName == "")
            return;
        (JackpotName, ExchangeCurrency, ExchangeRate) = (details.JackpotName, details.ExchangeCurrency, details.ExchangeRate);
        (EndTime, UserTotalTicket, TotalChipInPot) = (details.EndTime, details.UserTotalTicket, details.TotalChipInPot);
    }

    /// <summary>The rate as a number; one that is not a number can buy nothing.</summary>
    public long Rate => int.TryParse(ExchangeRate, NumberStyles.None, CultureInfo.InvariantCulture, out int rate) ? rate : long.MaxValue;
}
