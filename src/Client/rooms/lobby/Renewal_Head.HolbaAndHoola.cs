using Client.Rooms;
using Client.Tables;
using Common.Util;
using Platform.Core;

namespace Client.Lobby;

// The Holba and battle hoola channel pages: their strips, templates and the buttons built on them.
public sealed partial class Renewal_Head
{
    public Node? HB_Middle, Battle_hoola_Middle, Battle_hoola_RoomParent;

    public Template? HB_Channel_Prf, Battle_hoola_Channel_Prf;

    /// <summary>
    /// One gold button per Holba row in file order, whatever the row's sub type, named by the row's room name; the
    /// lobby start builds them, so they are there before any hidden-channel answer.
    /// </summary>
    public void init_holdem_badugi_channel()
    {
        if (HB_Channel_Prf is null || HB_Middle is null)
        {
            return;
        }

        foreach (var row in RoomSeedRow.Read(CTableManager.BH_Loader))
        {
            var button = ChannelCard(HB_Channel_Prf, HB_Middle);
            var info = button.GetBehaviour<Channel_Info>() ?? button.AddBehaviour<Channel_Info>();
            info.Channel_info_Reciver(eGameType.BadugiHoldem, eGameSubType.GoldGame, row.m_ID, HB_Middle, row.m_EnterMoneyMin, row.m_EnterMoneyMax, row.m_BaseBetMoney, true, false);
            info.extnd_holdem_grade_set(row.nation_m_RoomName, 0);
            HB_channels.Add(button);
        }

        LayOut(HB_Middle);
    }

    /// <summary>Has the game maker build the battle hoola buttons on their strip; nothing calls it, and without a maker nothing is built.</summary>
    public void Battle_hoola_channer_init()
    {
        if (Battle_hoola_Channel_Prf is not null && Battle_hoola_Middle is not null)
        {
            Renewal_game_maker.instance?.Battle_hoola_channer_init(Battle_hoola_Channel_Prf, Battle_hoola_Middle);
        }
    }
}
