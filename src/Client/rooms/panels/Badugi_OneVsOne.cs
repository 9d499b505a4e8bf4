/*
 * Lets the player pick a currency, a seed and a rule mode, and enters the matching low-badugi row.
 * OnStarted builds one button per row whose range fits the current money; pressing one stores its
 * base bet in Choised_Seed and its currency in Is_gold_Mode. Create and QuickJoin differ in the
 * settings they leave on Tcp_Manager, then both call EnterChosenRow. That method finds the row
 * again from seed and currency, checks the money once more and hands over to Renewal_Head.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Common.Util;
using Platform.Core;
using Platform.UI;
using Platform.UI.Layout;
using static Client.Rooms.PanelControls;

namespace Client.Rooms;

/// <summary>
/// The one-to-one low-badugi panel: the player picks chips or gold, a seed the money allows and the rule mode, then
/// creates a two-seat room or quick-joins one; the lobby's entry takes over from the room settings left here.
/// </summary>
public sealed class Badugi_OneVsOne : Behaviour
{
    /// <summary>
    /// Row ids looked up in LB_Loader, not amounts of money; the same holds for chip_range.
    /// </summary>
    public int[] gold_range = [];
    public long[] chip_range = [];
    /// <summary>
    /// Base bet of the pressed seed button. Zero means nothing is chosen, and both Create and
    /// QuickJoin stop on it.
    /// </summary>
    public long Choised_Seed;
    public bool Is_gold_Mode;
    public Node? This_Master;
    public bool Is_Morning;
    public Node? Mode_Default_btn, Free_Morning_btn;
    public Node? Select_Money_cat_btn;
    public Node? Select_Money_cat_List_Parent;
    public bool Money_cat_Opend;
    public Node? Select_Gold, Select_Chip;
    public Node? Select_Seed_btn;
    public Node? Seed_DIM;
    public bool Seed_Cat_Opend;
    public Node? Money_Cat_List_Parent;
    public Node? Chip_List_Parent, Gold_List_Parent;
    public Node? EXIT_btn, Make_btn, Q_Join_btn;
    public Template? List_Prf;
    public Node? Default_Check, FreeMorning_Check;

    public static Badugi_OneVsOne? instance
    {
        get => ClientContext.Current.Instances.Get<Badugi_OneVsOne>() is { IsAlive: true } live ? live : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    /// <summary>
    /// Without a lobby connection object the balance counts as 0, so rows with a minimum above 0
    /// get no button and cannot be entered.
    /// </summary>
    private static long Gold => LobbyTcpManager.Instance?.userInfo.m_Gold ?? 0;

    private static long Chips => LobbyTcpManager.Instance?.userInfo.m_Chip ?? 0;

    protected override void OnCreated()
    {
        // The first live panel keeps the slot; a duplicate destroys its node before it can
        // register.
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnEnabled() => Write(Select_Money_cat_btn, Localize_manager.Localize(1905, "사용 재화를 선택하세요."));

    protected override void OnStarted()
    {
        Click(Mode_Default_btn, () => ChooseMode(false));
        Click(Free_Morning_btn, () => ChooseMode(true));
        Click(Select_Money_cat_btn, ToggleCurrencies);
        Click(Select_Gold, () => ChooseCurrency(true));
        Click(Select_Chip, () => ChooseCurrency(false));
        Click(Select_Seed_btn, () =>
        {
            Seed_Cat_Opend = !Seed_Cat_Opend;
            Money_Cat_List_Parent?.SetActive(true);
        });
        Click(EXIT_btn, () =>
        {
            Select_Money_cat_List_Parent?.SetActive(false);
            Money_Cat_List_Parent?.SetActive(false);
            This_Master?.SetActive(false);
        });
        On(Make_btn, Create);
        On(Q_Join_btn, QuickJoin);
        // Buttons are filtered by the money held at this moment. It can change afterwards, which
        // is why EnterChosenRow repeats the range test.
        foreach (var id in gold_range)
        {
            SeedButton(unchecked((uint)id), gold: true);
        }

        foreach (var id in chip_range)
        {
            // Chip ids are stored as long, but only their low 32 bits reach the table lookup.
            SeedButton(unchecked((uint)id), gold: false);
        }

        // Laid out once after both loops, when the buttons of each list exist.
        Gold_List_Parent?.GetBehaviour<Grid>()?.Reposition();
        Chip_List_Parent?.GetBehaviour<Grid>()?.Reposition();
    }

    private void SeedButton(uint id, bool gold)
    {
        // Picks list, size model and balance together, so the rest of the method is the same for
        // both currencies.
        var (parent, sizeFrom, money) = gold ? (Gold_List_Parent, Select_Gold, Gold) : (Chip_List_Parent, Select_Chip, Chips);
        if (CTableManager.LB_Loader?.GetData(id) is not { } row || parent is null || List_Prf is null)
        {
            return;
        }

        // The negative test must come first: cast to ulong, -1 becomes 18,446,744,073,709,551,615
        // and would pass any minimum. Both limits are inclusive.
        if (money < 0 || (ulong)money < row.m_EnterMoneyMin || (ulong)money > row.m_EnterMoneyMax)
        {
            return;
        }

        var button = List_Prf.Instantiate(parent);
        button.Transform.LocalScale = System.Numerics.Vector3.One;
        button.AddBehaviour<ScrollDragForwarder>();
        if (sizeFrom?.GetBehaviour<Widget>() is { } size && button.GetBehaviour<Widget>() is { } widget)
        {
            widget.Size = size.Size;
        }

        // Captured by the click handler too, so the select button later shows exactly the caption
        // of the pressed entry.
        var text = Money(row.m_BaseBetMoney) + " " + (gold ? Localize_manager.Localize(55, "골드") : Localize_manager.Localize(54, "칩"));
        Write(button, text);
        Click(button, () =>
        {
            // Capped before the cast, as a base bet above long.MaxValue would otherwise turn
            // negative.
            Choised_Seed = (long)Math.Min(row.m_BaseBetMoney, long.MaxValue);
            Money_Cat_List_Parent?.SetActive(false);
            Write(Select_Seed_btn, text);
            Is_gold_Mode = gold;
        });
    }

    private void ChooseMode(bool morning)
    {
        Is_Morning = morning;
        Default_Check?.SetActive(!morning);
        FreeMorning_Check?.SetActive(morning);
    }

    private void ToggleCurrencies()
    {
        Money_cat_Opend = !Money_cat_Opend;
        Select_Money_cat_List_Parent?.SetActive(Money_cat_Opend);
        Money_Cat_List_Parent?.SetActive(false);
    }

    private void ChooseCurrency(bool gold)
    {
        var limits = Constans_numbers.instance;
        // Compares the balance of the requested currency with that currency's own minimum. A
        // refusal returns before anything changes, so the earlier currency and seed stay chosen.
        if ((gold ? Gold : Chips) < (gold ? limits.long_Badugi_One_vs_One_enter_min_gold() : limits.long_Get_Badugi_One_vs_One_enter_min()))
        {
            Toast(Localize_manager.Localize(1405, "소지금이 부족하여 방을 생성할 수 \r\n없습니다."), 150);
            return;
        }

        Is_gold_Mode = gold;
        Write(Select_Money_cat_btn, gold ? Localize_manager.Localize(55, "골드") : Localize_manager.Localize(54, "칩"));
        Money_cat_Opend = false;
        Select_Money_cat_List_Parent?.SetActive(false);
        Gold_List_Parent?.SetActive(gold);
        Chip_List_Parent?.SetActive(!gold);
        Write(Select_Seed_btn, Localize_manager.Localize(1406, "금액을 선택해주세요"));
        // A seed belongs to the currency it was picked under. Kept across a switch, it would be
        // looked up with the other sub type in EnterChosenRow.
        Choised_Seed = 0;
        Seed_DIM?.SetActive(false);
    }

    private void Create()
    {
        if (Tcp_Manager.Instance is { } game)
        {
            // The rule mode matters only for a created room; QuickJoin writes BadugiBase whatever
            // Is_Morning holds.
            game.etc_roommake_info.m_eRoomBetType = Is_Morning ? eRoomBetType.BadugiMorning : eRoomBetType.BadugiBase;
            game.etc_roommake_info.m_nMaxMember = 2;
            game.etc_roommake_info.Join = false;
            game.EtcChannel = Tcp_Manager.ETCChannelState.OnetoOne;
        }

        // The settings above are already written at this point; without a seed neither the click
        // sound nor the entry follows.
        if (Choised_Seed == 0)
        {
            return;
        }

        PlayClick();
        EnterChosenRow();
    }

    private void QuickJoin()
    {
        PlayClick();
        var game = Tcp_Manager.Instance;
        game?.etc_roommake_info.Join = true;
        if (Choised_Seed == 0)
        {
            Toast(SetUpTheRoom, 100);
            return;
        }

        if (game is not null)
        {
            // Join and EtcChannel are what separate this path from Create: true with Normal here,
            // false with OnetoOne there. Both ask for two seats.
            game.etc_roommake_info.m_eRoomBetType = eRoomBetType.BadugiBase;
            game.etc_roommake_info.m_nMaxMember = 2;
            game.etc_roommake_info.Join = true;
            game.EtcChannel = Tcp_Manager.ETCChannelState.Normal;
        }

        EnterChosenRow();
    }

    private static string SetUpTheRoom => Localize_manager.Localize(572, "방 설정을 해주세요");

    /// <summary>Enters the first row of the chosen seed and currency when the money fits its range; a seed without such a row enters nothing.</summary>
    private void EnterChosenRow()
    {
        // Seed and sub type together identify the row, since a gold row and a chip row may share a
        // base bet.
        var subType = Is_gold_Mode ? eGameSubType.GoldGame : eGameSubType.Normal;
        var id = Renewal_Head.Backtracking_By_Minbet(Choised_Seed, eGameType.LowBadugi, subType);
        // An id of 0 counts as no match, even if the table were to return a row for it.
        if (CTableManager.LB_Loader?.GetData(unchecked((uint)id)) is not { } row || id == 0)
        {
            Toast(SetUpTheRoom, 100);
            return;
        }

        var money = Is_gold_Mode ? Gold : Chips;
        // Inclusive at both ends: with limits 1,000 and 5,000, a balance of 5,000 enters and 5,001
        // gets the toast below with both limits.
        if (money >= 0 && (ulong)money >= row.m_EnterMoneyMin && (ulong)money <= row.m_EnterMoneyMax)
        {
            Renewal_Head.instance?.Implant_InGamePlay(eGameType.LowBadugi, id, true, subType, true, null);
            return;
        }

        var (min, max) = (Money(row.m_EnterMoneyMin), Money(row.m_EnterMoneyMax));
        Toast(Is_gold_Mode
            ? Localize_manager.Localize(1407, "입장 골드를 확인해주세요.\r\n최소 입장 금액 : {0}골드\r\n최대 입장 금액: {1}골드", min, max)
            : Localize_manager.Localize(1408, "입장 칩을 확인해주세요.\r\n최소 입장 금액 : {0}칩\r\n최대 입장 금액: {1}칩", min, max), 100);
    }
}
