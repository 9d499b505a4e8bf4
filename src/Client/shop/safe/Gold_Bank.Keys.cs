using Client.Framework;
using Client.Net;
using Common.Util;
using static Client.Shop.MoneyKeypad;

namespace Client.Shop;

// The keypad, the amount check and the request.
public sealed partial class Gold_Bank
{
    /// <summary>Appends typed digits; digits that would take the amount past the 64-bit range are left out.</summary>
    private void Type(string digits)
    {
        if (Append(Save_num, digits) is { } typed)
        {
            Save_num = typed;
            How_much_num.Text = Units(Amount);
            Is_Possible_in_Out();
        }

        Click();
    }

    private void BackSpace()
    {
        if (Save_num.Length <= 1)
        {
            ClearAmount();
            return;
        }

        Save_num = Save_num[..^1];
        How_much_num.Text = Units(Amount);
        Click();
    }

    private void ClearAmount()
    {
        Save_num = "";
        How_much_num.Text = "0";
        Click();
    }

    /// <summary>The most the mode can move: a deposit up to what the safe takes, a withdrawal up to the holding limit.</summary>
    private void FillMax()
    {
        long amount = Is_SAVE
            ? DepositRoom()
            : HoldingLimit() < (Int128)Wallet + Safe ? HoldingLimit() - Wallet : Safe;
        Save_num = Text(amount);
        How_much_num.Text = Is_SAVE && amount == 0 ? "0" : Money(amount) + UnitWord;
        Click();
    }

    /// <summary>Sets the status of the typed amount, correcting one beyond the wallet (deposit) or the safe (withdrawal).</summary>
    public void Is_Possible_in_Out()
    {
        long amount = Amount;
        if (Is_SAVE)
        {
            if (amount <= Wallet)
            {
                Status = Bank_status.Possible_In;
                return;
            }

            Status = Bank_status.Impossible_in;
            Box(NoticeTitle, is_gold
                ? Localize_manager.Localize(75, "입금 가능한 골드를 초과하여\r\n입력하였습니다.\r\n입금 가능한 최대 금액으로 변경됩니다.")
                : Localize_manager.Localize(69, "입금 가능한 칩을 초과하여\r\n입력하였습니다.\r\n입금 가능한 최대 금액으로 변경됩니다."));
            long room = DepositRoom();
            Save_num = Text(room);
            How_much_num.Text = Money(room) + UnitWord;
            return;
        }

        if (amount <= Safe)
        {
            Status = Bank_status.Possible_Out;
            return;
        }

        Status = Bank_status.Impossible_Out;
        Box(NoticeTitle, is_gold
            ? Localize_manager.Localize(77, "출금 가능한 골드를 초과하여\r\n입력하였습니다.\r\n출금 가능한 최대 금액으로 변경됩니다.")
            : Localize_manager.Localize(72, "출금 가능한 칩을 초과하여\r\n입력하였습니다.\r\n출금 가능한 최대 금액으로 변경됩니다."));
        Save_num = Text(Safe);
        How_much_num.Text = Units(Safe) + UnitWord;
    }

    /// <summary>Sends the typed amount when the check passes; a corrected amount waits for the next press.</summary>
    private void PutIn()
    {
        if (Save_num == "0")
        {
            return;
        }

        if (Save_num.Length == 0)
        {
            Click();
            return;
        }

        Is_Possible_in_Out();
        Bank_status expected;
        eUseSafeType type;
        if (Is_SAVE)
        {
            if (Safe >= SafeMax)
            {
                Toast(1412, "금고 잔액이 한도에 도달하여\r\n입금할 수 없습니다.");
                return;
            }

            (expected, type) = (Bank_status.Possible_In, eUseSafeType.Deposit);
        }
        else
        {
            if (Amount <= 0)
            {
                Click();
                return;
            }

            (expected, type) = (Bank_status.Possible_Out, eUseSafeType.Withdraw);
        }

        if (Status == expected && Amount != 0)
        {
            Temp_Money_memory = Amount;
            Temp_Mode_memory = type;
            if (is_gold)
            {
                LobbyTcpManager.Instance?.ReqSafeAction(type, Temp_Money_memory);
            }
            else
            {
                LobbyTcpManager.Instance?.ReqSafeAction_chip(type, Temp_Money_memory);
            }
        }

        Click();
    }
}
