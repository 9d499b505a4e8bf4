using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Shop.MoneyKeypad;

namespace Client.Shop;

/// <summary>
/// The safe: moves gold or chips between the wallet and the safe, typed on a keypad. An amount beyond what the mode
/// allows is corrected with a box and sent only by a second press; the balances change only when the lobby answers.
/// </summary>
public sealed partial class Gold_Bank : Behaviour, ISafeScreen
{
    public enum Bank_status
    {
        Possible_Out = 0,
        Possible_In = 1,
        Impossible_Out = 2,
        Impossible_in = 3,
    }

    /// <summary>The fixed guide's amounts: players without a class, then every class.</summary>
    public const long PlainGuideLimit = 8_000_000, ClassGuideLimit = 10_000_000;

    /// <summary>The membership rows the table guide names, in its order.</summary>
    public static readonly int[] GuideRows = [0, 3112, 3113, 3114];

    private static readonly Color4 Unselected = new(0.5f, 0.5f, 0.5f, 1f);

    public bool Is_SAVE = true;
    public Node Gold_Bank_Master = null!;
    public Button EXIT = null!;
    public Node Members_Head = null!;
    public Sprite ICON = null!;
    public Label Gold_Amount = null!;
    public Node U_dont_have_members = null!;
    public Button Join_class = null!;
    public Button Save_Call_btn = null!, Load_Call_btn = null!;
    public Label Wallet_Num = null!, Howmuch_Text = null!, Bank_Num = null!, How_much_num = null!;
    public KeypadKeys Keys = null!;
    public Label explainText = null!;
    public Button Put_in = null!;
    public string Save_num = "";
    public Button Chip_cat = null!, Gold_cat = null!;
    public bool is_gold = true;
    public Node Checker = null!;
    public Label Explain_under = null!;
    public long Temp_Money_memory;
    public eUseSafeType Temp_Mode_memory;
    public Bank_status Status = Bank_status.Impossible_in;

    public static Gold_Bank? instance
    {
        get => ClientContext.Current.Instances.Get<Gold_Bank>() is { IsAlive: true } bank ? bank : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    private static CUserInfo User => Lobby?.userInfo ?? new CUserInfo();

    private long Wallet => is_gold ? User.m_Gold : User.m_Chip;

    private long Safe => is_gold ? User.m_SafeGold : User.m_SafeChip;

    private long SafeMax => Lobby is { } lobby ? (is_gold ? lobby.m_MaximumMaxSafeGold : lobby.m_MaximumMaxSafeChip) : 0;

    private string UnitWord => is_gold ? GoldWord : ChipWord;

    private long Amount => MoneyKeypad.Amount(Save_num);

    /// <summary>Gold is written with commas, chips in money units.</summary>
    private string Money(long amount) => is_gold ? Commas(amount) : Units(amount);

    public void Reset_Member_info()
    {
        int members = Lobby?.m_membersInfo?.m_iMembersType ?? 0;
        U_dont_have_members.SetActive(members == 0);
        Members_Head.SetActive(members != 0);
        ICON.SpriteName = members != 0 ? Utility.Get_members_big_sprite(members) ?? "" : "";
        check_stat();
    }

    public void Parse_Info(CUserInfo myInfo)
    {
        Bank_Num.Text = Money(is_gold ? myInfo.m_SafeGold : myInfo.m_SafeChip);
        Wallet_Num.Text = Money(is_gold ? myInfo.m_Gold : myInfo.m_Chip);
    }

    protected override void OnCreated()
    {
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        World.Client().Screens.Safe ??= this;
        WireButtons();
        check_stat();
        Explain_under.Text = Guide(831, "※ 골드 금고 한도 안내/r/n일반:{0} 골드 골드:{1} 골드 다이아:{2} 골드 로얄:{3} 골드",
            [PlainGuideLimit, ClassGuideLimit, ClassGuideLimit, ClassGuideLimit]);
        explainText.Text = Guide(831, "※ 골드 금고 한도 안내/r/n일반:{0} 골드 I 골드:{1} 골드 I/r/n다이아: {2} 골드 | 로얄:{3} 골드",
            GuideRows.Select(row => (long)(CTableManager.GetMembers(row)?.m_safeLimit ?? 0)));
    }

    protected override void OnEnabled()
    {
        Is_SAVE = true;
        Checking_Condition();
    }

    protected override void OnDisabled() => Is_SAVE = false;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(World.Client().Screens.Safe, this))
        {
            World.Client().Screens.Safe = null;
        }
    }

    private void WireButtons()
    {
        EXIT.OnClick.Set(() =>
        {
            Renewal_Head.instance?.Category_Change(Renewal_Head.Category.C_Lobby);
            Click();
            World.Client().Screens.WebSlotHost.re_act_web();
        });
        Join_class.OnClick.Set(OpenClassTab);
        Keys.Wire(Type, BackSpace, ClearAmount, FillMax);
        Save_Call_btn.OnClick.Set(() =>
        {
            Is_SAVE = true;
            Checking_Condition();
            Click();
        });
        Load_Call_btn.OnClick.Set(() =>
        {
            if (Is_SAVE)
            {
                Is_SAVE = false;
                Checking_Condition();
            }

            Click();
        });
        Gold_cat.OnClick.Set(() => SwitchMode(gold: true));
        Chip_cat.OnClick.Set(() => SwitchMode(gold: false));
        Put_in.OnClick.Set(PutIn);
    }

    private void SwitchMode(bool gold)
    {
        is_gold = gold;
        check_stat();
    }

    /// <summary>Redraws the mode: tab captions, captions and amount, balances, the marker and the class limit.</summary>
    private void check_stat()
    {
        Caption(Gold_cat).Color = is_gold ? Color4.White : Unselected;
        Caption(Chip_cat).Color = is_gold ? Unselected : Color4.White;
        Checking_Condition();
        Parse_Info(User);
        var tab = (is_gold ? Gold_cat : Chip_cat).Node;
        var y = Checker.Transform.LocalPosition.Y;
        Checker.SetParent(tab, worldPositionStays: false);
        Checker.Transform.LocalPosition = new System.Numerics.Vector3(0f, y, 0f);
        Gold_Amount.Text = Money(ClassSafeLimit()) + " " + UnitWord;
    }

    private static Label Caption(Button tab) => tab.Node.FindDescendant("text")!.GetBehaviour<Label>()!;

    /// <summary>The caption of the amount and of the request button for the mode; the amount starts again empty.</summary>
    private void Checking_Condition()
    {
        var (button, caption) = (is_gold, Is_SAVE) switch
        {
            (true, true) => (Localize_manager.Localize(65, "입금하기"), Localize_manager.Localize(1912, "입금 골드")),
            (true, false) => (Localize_manager.Localize(71, "출금하기"), Localize_manager.Localize(83, "출금 골드")),
            (false, true) => (Localize_manager.Localize(65, "입금하기"), Localize_manager.Localize(62, "입금 칩")),
            (false, false) => (Localize_manager.Localize(71, "출금하기"), Localize_manager.Localize(2118, "출금 칩")),
        };
        Put_in.Node.FindDescendant("label")!.GetBehaviour<Label>()!.Text = button;
        Howmuch_Text.Text = caption;
        Save_num = "";
        How_much_num.Text = "0";
    }

    /// <summary>The class row's safe limit of the mode, or the money info's holding maximum without a class.</summary>
    private long ClassSafeLimit()
    {
        int members = Lobby?.m_membersInfo?.m_iMembersType ?? 0;
        if (members != 0 && CTableManager.GetMembers(members) is { } row)
        {
            return is_gold ? row.m_safeLimit : Clamp(row.m_GameChipsafeLimit);
        }

        var money = Lobby?.m_moneyInfio;
        return (is_gold ? money?.m_MaxGold : money?.m_MaxChip) ?? 0;
    }

    /// <summary>The most the wallet may hold in the mode: the class row's limit, or the money info's without a class.</summary>
    private long HoldingLimit()
    {
        int members = Lobby?.m_membersInfo?.m_iMembersType ?? 0;
        if (members != 0 && CTableManager.GetMembers(members) is { } row)
        {
            return Clamp(is_gold ? row.m_GoldLimit : row.m_GameChipLimit);
        }

        var money = Lobby?.m_moneyInfio;
        return (is_gold ? money?.m_MaxGold : money?.m_MaxChip) ?? 0;
    }

    private static long Clamp(ulong value) => value > long.MaxValue ? long.MaxValue : (long)value;

    /// <summary>The largest deposit: the whole wallet while it fits beside the safe, else what the safe still takes.</summary>
    private long DepositRoom() => (Int128)Wallet + Safe < SafeMax ? Wallet : SafeMax - Safe;
}
