using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Shop.MoneyKeypad;

namespace Client.Shop;

/// <summary>
/// The rakeback piggy bank: shows the savings the tables' fees filled and withdraws whole gold into the wallet, up
/// to the savings and the class's holding limit. The servers fill it; there is no deposit.
/// </summary>
public sealed class piggy_manager : Behaviour, IPiggyScreen
{
    public Node Master = null!;
    public Button EXIT = null!;
    public Node Members_Head = null!;
    public Node U_dont_have_Member = null!;
    public Sprite ICON = null!;
    public Label Gold_Amount = null!;
    public Button Join_class = null!;
    public Label Wallet_Num = null!, Howmuch_Text = null!, Bank_Num = null!, How_much_num = null!;
    public KeypadKeys Keys = null!;
    public Button Put_out = null!;
    public string Save_num = "";
    public Label explainText = null!, Explain_under = null!, Explain_under_gold = null!;

    public static piggy_manager? instance
    {
        get => ClientContext.Current.Instances.Get<piggy_manager>() is { IsAlive: true } piggy ? piggy : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    private static CUserInfo User => Lobby?.userInfo ?? new CUserInfo();

    /// <summary>The whole gold of the savings, truncated toward zero.</summary>
    private static long WholeSavings => (long)Math.Truncate(User.m_RakeBackGold);

    private long Amount => MoneyKeypad.Amount(Save_num);

    public void Reset_Member_info()
    {
        int members = Lobby?.m_membersInfo?.m_iMembersType ?? 0;
        U_dont_have_Member.SetActive(members == 0);
        Members_Head.SetActive(members != 0);
        ICON.SpriteName = members != 0 ? Utility.Get_members_big_sprite(members) ?? "" : "";
        if (members != 0 && CTableManager.GetMembers(members) is { } row)
        {
            Gold_Amount.Text = Units(row.m_safeLimit) + " " + GoldWord;
        }
    }

    public void Parse_Info(CUserInfo myInfo)
    {
        Bank_Num.Text = Commas((long)Math.Truncate(myInfo.m_RakeBackGold));
        Wallet_Num.Text = Commas(myInfo.m_Gold);
    }

    public void RESP_Piggiy_result(PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP answer)
    {
        if (answer.m_eResult != eResult_Lobby.SUCCESS)
        {
            return;
        }

        var gold = Commas(answer.m_UserGold) + " " + GoldWord;
        World.Client().Screens.ProfileScreen?.SetGoldLabel(gold);
        Renewal_Head.instance?.ShowGoldLabel(gold);
        Bank_Num.Text = Commas((long)Math.Truncate(answer.m_RakeBackGold));
        Box(NoticeTitle, Localize_manager.Localize(1829, "골드 적립 통장에서 {0}골드가\r\n 출금 되었습니다.", Units(Amount)));
        Wallet_Num.Text = Units(answer.m_UserGold);
        Save_num = "";
        Refreshing_info();
        How_much_num.Text = "0";
    }

    protected override void OnCreated()
    {
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        World.Client().Screens.Piggy ??= this;
        long[] fixedLimits = [Gold_Bank.PlainGuideLimit, Gold_Bank.ClassGuideLimit, Gold_Bank.ClassGuideLimit, Gold_Bank.ClassGuideLimit];
        Explain_under.Text = Guide(832, "※ 적립 금고 한도 안내/r/n일반:{0} 골드 골드:{1} 골드 다이아: {2} 골드 로얄:{3} 골드", fixedLimits);
        Explain_under_gold.Text = Guide(831, "※ 골드 금고 한도 안내/r/n일반:{0} 골드 골드:{1} 골드 다이아: {2} 골드 로얄:{3} 골드", fixedLimits);
        EXIT.OnClick.Set(() =>
        {
            Renewal_Head.instance?.Category_Change(Renewal_Head.Category.C_Lobby);
            Click();
            Renewal_Head.instance?.check_web_view();

            // The slot top bar paused the slot game's page through the web view host, which alone can bring it back.
            World.Client().Screens.WebSlotHost.re_act_web();
        });
        Join_class.OnClick.Set(OpenClassTab);
        Keys.Wire(Type, BackSpace, ClearAmount, FillMax);
        Put_out.OnClick.Set(PutOut);
        Refreshing_info();
        explainText.Text = Guide(832, "※ 적립 금고 한도 안내/r/n일반:{0} 골드 I 골드:{1} 골드 I/r/n다이아: {2} 골드 | 로얄:{3} 골드",
            Gold_Bank.GuideRows.Select(row => Clamp(CTableManager.GetMembers(row)?.m_MaxRakeBack ?? 0)));
    }

    protected override void OnEnabled()
    {
        Refreshing_info();
        Parse_Info(User);
        Save_num = "";
        How_much_num.Text = "0";
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(World.Client().Screens.Piggy, this))
        {
            World.Client().Screens.Piggy = null;
        }
    }

    /// <summary>The savings as the account holds them, fraction included, in money units.</summary>
    private void Refreshing_info() => Bank_Num.Text = Util.GetLimitNumber(User.m_RakeBackGold.ToString(CultureInfo.InvariantCulture));

    private static long Clamp(ulong value) => value > long.MaxValue ? long.MaxValue : (long)value;

    /// <summary>The most the wallet may hold: the class row's gold limit, or the money info's without a class.</summary>
    private static double HoldingLimit()
    {
        int members = Lobby?.m_membersInfo?.m_iMembersType ?? 0;
        return members != 0 && CTableManager.GetMembers(members) is { } row ? row.m_GoldLimit : Lobby?.m_moneyInfio?.m_MaxGold ?? 0;
    }

    private static string GoldOf(long amount) => Localize_manager.Localize(1284, "{0}골드", Text(amount));

    /// <summary>Appends typed digits; digits that would take the amount past the 64-bit range are left out.</summary>
    private void Type(string digits)
    {
        if (Append(Save_num, digits) is { } typed)
        {
            Save_num = typed;
            How_much_num.Text = Units(Amount);
            Checker();
        }

        Click();
    }

    /// <summary>An amount above the savings becomes their whole gold, with a box saying so.</summary>
    private void Checker()
    {
        if (User.m_RakeBackGold >= Amount)
        {
            return;
        }

        Box(NoticeTitle, Localize_manager.Localize(72, "출금 가능한 골드를 초과하여\r\n입력하였습니다.\r\n출금 가능한 최대 금액으로 변경됩니다."));
        long whole = WholeSavings;
        Save_num = Text(whole);
        How_much_num.Text = whole == 0 ? GoldOf(0) : Commas(whole) + " " + GoldWord;
    }

    private void BackSpace()
    {
        if (Save_num.Length == 0)
        {
            return;
        }

        if (Save_num.Length == 1)
        {
            Save_num = "";
            How_much_num.Text = "0";
        }
        else
        {
            Save_num = Save_num[..^1];
            How_much_num.Text = Commas(Amount);
        }

        Click();
    }

    private void ClearAmount()
    {
        Save_num = "";
        How_much_num.Text = "0";
        Click();
    }

    /// <summary>The whole savings, without the holding limit, which the withdrawal checks.</summary>
    private void FillMax()
    {
        Save_num = Text(WholeSavings);
        How_much_num.Text = Commas(WholeSavings);
        Click();
    }

    private void PutOut()
    {
        if (Amount > 0)
        {
            Try_Out();
        }

        Click();
    }

    /// <summary>Withdraws the typed whole gold unless it is above the savings or would take the wallet past its limit.</summary>
    public void Try_Out()
    {
        long amount = Amount;
        if (User.m_RakeBackGold < amount)
        {
            Box(Localize_manager.Localize(56, "금 고"), Localize_manager.Localize(72, "출금 가능한 골드를 초과하여 입력하였습니다.\r\n출금 가능한 최대 골드로 자동 변경됩니다."));
            return;
        }

        if ((double)amount + User.m_Gold > HoldingLimit())
        {
            Toast(1465, "소지 가능한 골드를\r\n 초과하였습니다.");
            How_much_num.Text = GoldOf(0);
            Save_num = "";
            return;
        }

        Lobby?.ReqrakeBackAction(eUseSafeType.Withdraw, amount);
    }
}
