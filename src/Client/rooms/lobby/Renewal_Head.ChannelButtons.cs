using Client.Rooms;
using Client.Tables;
using Common.Util;
using Platform.Core;
using Platform.UI.Layout;

namespace Client.Lobby;

// The Texas hold'em channel buttons of the gold and chip hold'em pages, built once per lobby start after the
// hidden-channel answer.
public sealed partial class Renewal_Head
{
    /// <summary>Seed colours of the gold hold'em buttons by their place: two red, two yellow, then blue.</summary>
    private static readonly string[] GoldTiers = ["[ff4b4b]", "[ff4b4b]", "[f3eb0c]", "[f3eb0c]"];

    private const string LowestTier = "[03c9f7]";

    public Template? H_Channel_Prf, HC_channel_prf;

    /// <summary>Builds the channel buttons of <paramref name="gameType"/>; only Texas hold'em has them here yet.</summary>
    public void Channel_Button_Init(eGameType gameType)
    {
        if (gameType == eGameType.TexasHoldem)
        {
            HoldemChannelButtons();
        }

        check_lobby_loading_end_rdy = true;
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

            var button = template.Instantiate(page);
            button.Transform.LocalScale = System.Numerics.Vector3.One;
            (button.GetBehaviour<ScrollDragForwarder>() ?? button.AddBehaviour<ScrollDragForwarder>()).ScrollView = page.GetBehaviour<ScrollView>();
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

        foreach (var page in new[] { HC_middle, H_Middle })
        {
            if (page?.GetBehaviour<Grid>() is { } grid)
            {
                grid.Enabled = true;
                grid.Reposition();
            }
        }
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
