using System.Globalization;
using Client.Framework;
using Client.Net.Game;
using Common.Util;
using Platform.Core;

namespace Client.Games.Badugi;

// Which bet buttons the player's turn offers, and what their labels say.
public sealed partial class badugi_manager
{
    public const int DieSlot = 0;
    public const int CheckSlot = 1;
    public const int BbingSlot = 2;
    public const int CallSlot = 3;
    public const int DdadangSlot = 4;
    public const int QuarterSlot = 5;
    public const int HalfSlot = 6;
    public const int MaxSlot = 7;
    public const int AllinSlot = 8;

    public const string AutoBetting = "auto_betting";

    private static bool IsPhone => ProjectManager.Instance.Market_Platform != eMarketType.PC;

    private static bool IsGoldGameChannel => Tcp_Manager.Instance?.channelInfo?.m_eGameSubType == eGameSubType.GoldGame;

    private bool IsFriendRoom => m_FriendGold || Friend_chip;

    /// <summary>
    /// Sets the bet panel up for the player's turn: die always; the boss's opening offers check and bbing, every
    /// other turn call and ddadang; the raises as his money allows; only die with the passive choice once calling
    /// reaches the cap, after his check or call this round, with nobody left to bet against or when only calling is
    /// allowed. All in or at the cap, an ordinary room bets for him a second later; the rooms that do not bet by
    /// themselves leave him the buttons. Friend rooms offer all-in in place of max.
    /// </summary>
    public void Betting_Button_Check(bool onlyCall)
    {
        if (Me_Index == -1 || MySeat is not { Room_User_Data: { } data } seat || MySeatUi is not { } ui)
        {
            return;
        }

        ui.Select_Betting = false;
        foreach (int slot in new[] { DieSlot, QuarterSlot, HalfSlot, MaxSlot })
        {
            SlotNode(slot)?.SetActive(true);
        }

        Enable(DieSlot, true);
        long money = seat.User_Money;
        long total = data.total_Betting_moeny;
        long[] a = data.Button_money;
        long cap = MAX_MONEY.Count > 0 ? MAX_MONEY[0] : 0;
        var act = ui.GameBetting;
        bool boss = seat.Boss;

        var others = Enumerable.Range(0, User.Length).Where(i => i != Me_Index && User[i].Room_User_Data is { User_Live_State: true } && User[i].User_Money > 0).ToList();
        bool othersCanBet = others.Count > 0;
        bool raisedOver = money > 0 && boss && others.Any(i => User[i].Room_User_Data!.total_Betting_moeny > total);
        bool levelWithBoss = money > 0 && !boss && others.Any(i => User[i].Boss && User[i].Room_User_Data!.total_Betting_moeny == total);
        bool mayRaise = act is not (eBetting.Check or eBetting.Call) && money > 0 && data.User_Live_State;

        // What the turn asks, before every amount is lowered to the most he may put in: a call or a doubling beyond
        // his money is no choice of his, though its lowered amount would fit.
        long[] asked = [.. a];
        for (int i = 0; i < 6; i++)
        {
            a[i] = Math.Min(a[i], a[6]);
        }

        bool opening = boss && act == eBetting.NONE && !raisedOver && !onlyCall;
        if (opening)
        {
            ShowPair(check: true);
            Enable(CheckSlot, true);
            Enable(BbingSlot, true);
            mayRaise = true;
        }
        else
        {
            ShowPair(check: false);
            Enable(CallSlot, true);
            Enable(DdadangSlot, true);
        }

        bool automatic = false;
        bool onlyCalls = onlyCall;
        if (total == cap || money == 0 || data.Allin)
        {
            if (OneToOne || m_FriendGold || Friend_chip || IsGoldGameChannel)
            {
                onlyCalls = onlyCall || OneToOne;
            }
            else
            {
                automatic = true;
                SetLabel(AutoBetPanel?.GetChild(1), money == 0 ? Localize_manager.Localize(1274, "올인으로 더이상 베팅 불가") : Localize_manager.Localize(727, "최대 베팅 초과하여 베팅 불가"));
            }
        }

        if (total + a[1] == cap || !mayRaise || !othersCanBet || onlyCalls)
        {
            NarrowSet(boss && act == eBetting.NONE, a);
        }
        else
        {
            FullSet(opening, money, a, asked);
        }

        if (automatic)
        {
            for (int k = 0; k < Betting_UI.Length - 1; k++)
            {
                Enable(k, false);
            }

            a[1] = 0;
            AutoBetPanel?.SetActive(true);
            StartRoutine(m_Autobetting(), nameof(m_Autobetting));
        }

        if (!boss && act == eBetting.NONE && a[1] == 0 && levelWithBoss && !onlyCall)
        {
            // Level with the boss and nothing to call: call for nothing or bbing, never a check.
            Enable(CheckSlot, false);
            if (IsPhone)
            {
                SlotNode(DdadangSlot)?.SetActive(false);
                SlotNode(BbingSlot)?.SetActive(true);
            }

            Enable(BbingSlot, money >= a[0]);
        }

        if (IsFriendRoom)
        {
            SlotNode(MaxSlot)?.SetActive(false);
            SlotNode(AllinSlot)?.SetActive(true);
            bool allin = money > 0 && !onlyCall;
            Enable(AllinSlot, allin);
            SetMoneyLabel(AllinSlot, allin ? Amount(a[6]) : Util.GetLimitNumber(string.Empty, string.Empty));
        }
    }

    // Die and the passive choice: check for the boss who has not acted this round, call for anybody else.
    private void NarrowSet(bool bossFirst, long[] a)
    {
        int passive = bossFirst ? CheckSlot : CallSlot;
        for (int k = 0; k < Betting_UI.Length - 1; k++)
        {
            Enable(k, k == DieSlot || k == passive);
        }

        if (!bossFirst)
        {
            SetMoneyLabel(CallSlot, Amount(a[1]));
        }

        ShowPair(check: IsOn(CheckSlot));
    }

    private void FullSet(bool opening, long money, long[] a, long[] asked)
    {
        int last = Betting_UI.Length - 2;
        if (opening && asked[0] > money)
        {
            for (int k = CallSlot; k <= last; k++)
            {
                Enable(k, false);
            }

            SetMoneyLabel(AllinSlot, Amount(a[6]));
            return;
        }

        if (!opening && asked[1] > money)
        {
            for (int k = BbingSlot; k <= last; k++)
            {
                Enable(k, false);
            }

            if (IsPhone)
            {
                SlotNode(BbingSlot)?.SetActive(false);
                SlotNode(CallSlot)?.SetActive(true);
            }

            Enable(CallSlot, true);
            SetMoneyLabel(AllinSlot, Amount(a[6]));
            return;
        }

        for (int k = DdadangSlot; k <= MaxSlot; k++)
        {
            Enable(k, false);
        }

        int raises = a[4] < money ? 3 : a[3] < money ? 2 : a[1] < money ? 1 : 0;
        for (int k = 0; k < raises; k++)
        {
            Enable(QuarterSlot + k, true);
        }

        if (opening)
        {
            Enable(CheckSlot, true);
            Enable(BbingSlot, true);
        }
        else
        {
            Enable(CallSlot, true);
            Enable(DdadangSlot, a[2] > 0 && money >= asked[2]);
        }

        for (int k = BbingSlot; k < BetButtonCount; k++)
        {
            if (SlotNode(k) is { ActiveSelf: true })
            {
                SetMoneyLabel(k, Amount(a[k - 2]));
            }
        }

        SetMoneyLabel(CallSlot, Amount(a[1]));
        SetMoneyLabel(BbingSlot, Amount(a[0]));
    }

    /// <summary>On phones one pair stands in the two places: check and bbing, or call and ddadang. The PC shows all four.</summary>
    private void ShowPair(bool check)
    {
        if (!IsPhone)
        {
            return;
        }

        SlotNode(CheckSlot)?.SetActive(check);
        SlotNode(BbingSlot)?.SetActive(check);
        SlotNode(CallSlot)?.SetActive(!check);
        SlotNode(DdadangSlot)?.SetActive(!check);
    }

    private Node? SlotNode(int slot) => slot < Betting_UI.Length ? Betting_UI[slot] : null;

    private Node? AutoBetPanel => obj_Betting_Ui?.FindChild(AutoBetting);

    /// <summary>A slot's usable face shown, or its resting one.</summary>
    private void Enable(int slot, bool on)
    {
        if (SlotNode(slot) is { } node)
        {
            node.FindChild("on")?.SetActive(on);
            node.FindChild("off")?.SetActive(!on);
        }
    }

    private bool IsOn(int slot) => SlotNode(slot)?.FindChild("on") is { ActiveSelf: true };

    // Only phones write amounts on the buttons; the PC shows them on hover.
    private void SetMoneyLabel(int slot, string text)
    {
        if (IsPhone)
        {
            SetLabel(SlotNode(slot)?.FindChild("money"), text);
        }
    }

    private string Amount(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture), MoneyUnit);
}
