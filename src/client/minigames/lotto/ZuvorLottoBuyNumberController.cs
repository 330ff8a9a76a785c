using System.Globalization;

namespace bvx.zuvor;

/// <summary>Why a bet is not sent, in the order in which the checks run.</summary>
public enum LottoRefusal { NoNumber, NotEnoughChips, AboveMaximum, BelowMinimum }

/// <summary>The number and the amount of a bet, checked before they are sent.</summary>
public sealed class ZuvorLottoBuyNumberController : Component
{
    public const int BET_MIN = 10000;
    public const int BET_MAX = 150000000;
    private const string FirstAmount = "10000";
    private const string EmptyAmount = "100";

    [Bind] private InputField lottoNumberInput = null!, buyNumberInput = null!;
    [Bind] private BVXButton m_buyButton = null!;
    [Bind] private Node m_LottoOpenView = null!, m_LottoCloseView = null!;

    /// <summary>A one-digit number gains a leading zero.</summary>
    public static string NumberAfterEditing(string number) => number.Length == 1 ? "0" + number : number;

    /// <summary>Two digits, 00 to 99.</summary>
    public static bool IsLottoNumber(string number) => number.Length == 2 && number.All(char.IsAsciiDigit);

    /// <summary>The amount typed, with its separators taken out; null for text that is not digits alone.</summary>
    public static long? AmountOf(string text)
    {
        string digits = text.Replace(",", "");
        if (digits == "" || !digits.All(char.IsAsciiDigit))
            return null;
        // Beyond a long the figure means "too much" all the same.
        return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out long amount) ? amount : long.MaxValue;
    }

    /// <summary>The amount as it reads once editing ends; null when it cannot be a bet at all (beyond 32 bits).</summary>
    public static string? AmountAfterEditing(string text) => AmountOf(text) switch
    {
        _ when text == "" => EmptyAmount,
        > int.MaxValue => null,
        { } amount => ZuvorHelper.getTextMoney(amount),
        null => text,
    };

    /// <summary>The first check of the amount that fails, or null when the bet may go.</summary>
    public static LottoRefusal? CheckAmount(long? amount, long chips) => amount switch
    {
        null => LottoRefusal.BelowMinimum,
        > int.MaxValue => LottoRefusal.AboveMaximum,
        var bet when chips < bet => LottoRefusal.NotEnoughChips,
        > BET_MAX => LottoRefusal.AboveMaximum,
        < BET_MIN => LottoRefusal.BelowMinimum,
        _ => null,
    };

    public void onClickBuyLottoButton(BVXButton sender)
    {
        bool isPassVerificationNumber = verificationNumber();
        bool isPassVerificationChip = verificationChip();
        Log.Info($"isPassVerificationNumber : {isPassVerificationNumber}isPassVerificationChip : {isPassVerificationChip}");
        if (!isPassVerificationNumber || !isPassVerificationChip)
            return;

        string number = lottoNumberInput.Text;
        int amount = (int)AmountOf(buyNumberInput.Text)!.Value;
        Log.Info($"buy lotto : {number} price : {amount}");
        GameState.Instance.sendLottoOrder(number, amount);
        clearAllLottoBet();
    }

    public bool verificationNumber()
    {
        if (IsLottoNumber(lottoNumberInput.Text))
            return true;
        new ZuvorLottoNoNumberPopup().Queue();
        return false;
    }

    public bool verificationChip()
    {
        switch (CheckAmount(AmountOf(buyNumberInput.Text), GameState.Instance.zuvorUser.currentChip))
        {
            case LottoRefusal.NotEnoughChips:
                new ZuvorLottoNotEnoughChipPopup().Queue();
                return false;
            case LottoRefusal.AboveMaximum:
                showLottoAboveBetMaxPopup();
                return false;
            case LottoRefusal.BelowMinimum:
                new ZuvorLottoBelowBetMinPopup().Queue();
                return false;
            default:
                return true;
        }
    }

    public void clearAllLottoBet()
    {
        lottoNumberInput.Text = "";
        buyNumberInput.Text = FirstAmount;
    }

    public void showLottoAboveBetMaxPopup() => new ZuvorLottoAboveBetMaxPopup().Queue();

    public void OnEndEditLottoNumber(string lottoNumber) => lottoNumberInput.Text = NumberAfterEditing(lottoNumber);

    /// <summary>A figure beyond what a bet can be stays as typed, with the dialog that says so.</summary>
    public void OnEndEditBuyNumber(string buyNumber)
    {
        if (AmountAfterEditing(buyNumber) is { } shown)
            buyNumberInput.Text = shown;
        else
            showLottoAboveBetMaxPopup();
    }

    protected override void OnCreated()
    {
        m_buyButton.AddEventListener(this, nameof(onClickBuyLottoButton));
        lottoNumberInput.EndEdit += OnEndEditLottoNumber;
        buyNumberInput.EndEdit += OnEndEditBuyNumber;
    }

    protected override void OnStarted() => clearAllLottoBet();

    protected override void OnUpdate()
    {
        bool open = ZuvorLottoManager.Instance.isLottoStatusOpen();
        m_LottoOpenView.Active = open;
        m_LottoCloseView.Active = !open;
    }
}
