using Client.Framework;
using Client.Rooms;
using Client.Tables;
using Common.Util;
using Platform.Core;
using Platform.UI.Layout;

namespace Client.Lobby;

// The low-badugi and Texas hold'em channel buttons of their game pages, built once per lobby start after each
// game's hidden-channel answer.
public sealed partial class Renewal_Head
{
    /// <summary>Seed colours of the gold hold'em buttons by their place: two red, two yellow, then blue.</summary>
    private static readonly string[] GoldTiers = ["[ff4b4b]", "[ff4b4b]", "[f3eb0c]", "[f3eb0c]"];

    private const string LowestTier = "[03c9f7]";

    public Template? H_Channel_Prf, HC_channel_prf;

    /// <summary>Low-badugi templates: normal and gold channels, and the entries to the gold page, one-to-one and gold friend rooms.</summary>
    public Template? B_Channel_Prf, GB_Channel_Prf, GB_inside_channel_prf, GB_One_Prf, GB_Friend_Prf;

    /// <summary>Builds the channel buttons of low badugi or Texas hold'em; any other game only marks its buttons built.</summary>
    public void Channel_Button_Init(eGameType gameType)
    {
        if (gameType == eGameType.LowBadugi)
        {
            BadugiChannelButtons();
        }
        else if (gameType == eGameType.TexasHoldem)
        {
            HoldemChannelButtons();
        }

        check_lobby_loading_end_rdy = true;
    }

    /// <summary>
    /// The low-badugi page: the gold entry, the normal channels in file order, the one-to-one entry; the gold page:
    /// the friend entry, then the gold channels in file order. Friend rows get no button.
    /// </summary>
    private void BadugiChannelButtons()
    {
        var rows = RoomSeedRow.Read(CTableManager.LB_Loader);
        Entry(GB_Channel_Prf, B_Middle, EnterGoldBadugi);
        foreach (var row in rows.Where(r => (int)r.m_GameSubType == (int)eGameSubType.Normal))
        {
            Chanels.Add(BadugiButton(B_Channel_Prf, B_Middle, row, eGameSubType.Normal));
        }

        if (Entry(GB_One_Prf, B_Middle, OpenOneToOne) is { } oneToOne)
        {
            PanelControls.Write(oneToOne.FindChild("seed"), Localize_manager.Localize(2019, "1 대 1"));
            PanelControls.Write(oneToOne.FindChild("min"), Localize_manager.Localize(1131, "1만 이상"));
            PanelControls.Write(oneToOne.FindChild("max"), Localize_manager.Localize(1132, "5000 이상"));
        }

        Entry(GB_Friend_Prf, GB_Middle, () => Room_Info_Ctrl.instance?.badugi_gold_post_master?.SetActive(true));
        foreach (var row in rows.Where(r => (int)r.m_GameSubType == (int)eGameSubType.GoldGame))
        {
            Chanels.Add(BadugiButton(GB_inside_channel_prf, GB_Middle, row, eGameSubType.GoldGame));
        }

        LayOut(GB_Middle);
        LayOut(B_Middle);
    }

    private static Node? Entry(Template? template, Node page, Action click)
    {
        if (template is null)
        {
            return null;
        }

        var button = ChannelCard(template, page);
        (button.GetBehaviour<Platform.UI.Controls.Button>() ?? button.AddBehaviour(new Platform.UI.Controls.Button())).OnClick.Set(click);
        return button;
    }

    private static Node BadugiButton(Template? template, Node page, CRoomInfo_LowBadugiTemplate row, eGameSubType subType)
    {
        var button = ChannelCard(template ?? throw new InvalidOperationException("the low-badugi page has no channel template"), page);
        (button.GetBehaviour<Channel_Info>() ?? button.AddBehaviour<Channel_Info>()).Channel_info_Reciver(eGameType.LowBadugi, subType, row.m_ID, page,
            row.m_EnterMoneyMin, row.m_EnterMoneyMax, row.m_BaseBetMoney, true, row.m_RoomGrade == RoomGrade.FREE);
        return button;
    }

    /// <summary>A card from the template under the page, at unit scale, its drags scrolling the page.</summary>
    private static Node ChannelCard(Template template, Node page)
    {
        var button = template.Instantiate(page);
        button.Transform.LocalScale = System.Numerics.Vector3.One;
        (button.GetBehaviour<ScrollDragForwarder>() ?? button.AddBehaviour<ScrollDragForwarder>()).ScrollView = page.GetBehaviour<ScrollView>();
        return button;
    }

    private static void LayOut(Node? page)
    {
        if (page?.GetBehaviour<Grid>() is { } grid)
        {
            grid.Enabled = true;
            grid.Reposition();
        }
    }

    /// <summary>The gold entry: the gold low-badugi page replaces the channel strip, rooms made there are base-bet rooms.</summary>
    private void EnterGoldBadugi()
    {
        GB_status = Gold_badugi.channel;
        if (Client.Net.Game.Tcp_Manager.Instance is { } game)
        {
            game.etc_roommake_info.m_eRoomBetType = eRoomBetType.BadugiBase;
        }

        Gold_badugi_Lobby_Parent.SetActive(true);
        GB_Middle.SetActive(true);
        B_Middle.SetActive(false);
        Is_Badugi_gold = true;
        if (Room_Info_Ctrl.instance?.GB_Create_btn is { } create)
        {
            create.SetActive(true);
        }

        PlayEffect(BasicClick);
    }

    private void OpenOneToOne()
    {
        Is_Badugi_gold = false;
        Badugi_OneVsOne.instance?.This_Master?.SetActive(true);
        PlayEffect(BasicClick);
    }

    /// <summary>
    /// Last table row first: gold rows on the gold page, coloured by their place (hidden rows take theirs), chip rows
    /// on the chip page, dimmed unless free until the page's money check.
    /// </summary>
    private void HoldemChannelButtons()
    {
        var (gold, chips) = (0, 0);
        foreach (var row in RoomSeedRow.Read(CTableManager.TH_Loader).Reverse())
        {
            var free = row.m_RoomGrade == RoomGrade.FREE;
            var (template, page, subType) = (int)row.m_GameSubType switch
            {
                (int)eGameSubType.GoldGame => (H_Channel_Prf, (Node?)H_Middle, eGameSubType.GoldGame),
                (int)eGameSubType.Normal => (HC_channel_prf, HC_middle, eGameSubType.Normal),
                _ => (null, null, eGameSubType.Normal),
            };
            if (template is null || page is null)
            {
                continue;
            }

            var button = ChannelCard(template, page);
            var info = button.GetBehaviour<Channel_Info>() ?? button.AddBehaviour<Channel_Info>();
            info.Channel_info_Reciver(eGameType.TexasHoldem, subType, row.m_ID, page, row.m_EnterMoneyMin, row.m_EnterMoneyMax, row.m_BaseBetMoney,
                subType == eGameSubType.GoldGame || free, free);
            info.extnd_holdem_grade_set(row.nation_m_RoomName, row.m_hot);
            var place = subType == eGameSubType.GoldGame ? gold++ : chips++;
            info.title_color_setter(place < GoldTiers.Length ? GoldTiers[place] : LowestTier);
            if (row.m_Hidden == 1)
            {
                button.SetActive(false);
            }

            Chanels.Add(button);
            Holdem_channels.Add(button);
        }

        LayOut(HC_middle);
        LayOut(H_Middle);
    }

    /// <summary>
    /// After a money change, for every channel button of the game pages, hidden ones included: a friend channel is
    /// dimmed unless the chips reach the friend-room minimum; any other enables its touch when the money of its kind
    /// lies in its range, both ends included. Nothing is disabled here.
    /// </summary>
    public void Refresh_Join_Chanels()
    {
        var gold = my_gold;
        var chips = my_chip;
        foreach (var info in GameLobby_Master.GetBehavioursInDescendants<Channel_Info>(includeInactive: true))
        {
            if (info.Badugi_friend)
            {
                info.Dummy_set(chips >= Client.Services.Constans_numbers.instance.long_Get_Badugi_friend_enter_minn());
                continue;
            }

            var money = info.Channel_S_Type switch
            {
                eGameSubType.GoldGame or eGameSubType.FriendGold => (long?)gold,
                eGameSubType.Normal or eGameSubType.Friend => chips,
                _ => null,
            };
            if (money is { } m && info.MY_Min <= m && m <= info.MY_Max && info.Node.GetBehaviour<Platform.UI.Input.TouchArea>() is { } touch)
            {
                touch.Enabled = true;
            }
        }
    }
}
