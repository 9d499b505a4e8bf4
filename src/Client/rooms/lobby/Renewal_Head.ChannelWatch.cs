using Client.Framework;
using Client.Rooms;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Layout;

namespace Client.Lobby;

// The hold'em and Holba channel buttons kept up to date from the room directory: player and room counts every
// 2 s, the time-limited channels fetched at lobby start, and their visibility against the local clock.
public sealed partial class Renewal_Head
{
    private const float WatchSeconds = 2f;

    /// <summary>The chip hold'em channel panel, laid out by a grid as <see cref="H_Middle"/> is.</summary>
    public Node? HC_middle;

    /// <summary>The running count refresh, or none.</summary>
    public Routine? Ie_holdem_refresh;

    /// <summary>Starts the count refresh, replacing one that runs.</summary>
    public void Init_ie_holdem_refresh()
    {
        Ie_holdem_refresh?.Stop();
        Ie_holdem_refresh = StartRoutine(call_channel_info(), nameof(call_channel_info));
    }

    /// <summary>Asks the counts again at once when a refresh runs.</summary>
    public void break_ie_holdem_refresh()
    {
        if (Ie_holdem_refresh is not null)
        {
            Init_ie_holdem_refresh();
        }
    }

    /// <summary>Every 2 s of game time, the three count requests, whatever became of the previous ones.</summary>
    public IEnumerator<Wait> call_channel_info()
    {
        while (true)
        {
            call_awake_up_setting(eGameType.TexasHoldem, eGameSubType.GoldGame);
            call_awake_up_setting(eGameType.TexasHoldem, eGameSubType.Normal);
            call_awake_up_setting(eGameType.BadugiHoldem, eGameSubType.GoldGame);
            yield return Wait.ForSeconds(WatchSeconds);
        }
    }

    public void call_awake_up_setting(eGameType t, eGameSubType st) =>
        StartRoutine(IE_awake_up_setting(new PROTOCOL_C2HTL_ROOM_LIST_REQ { m_GameType = t, m_SubType = st, m_RoomInfoID = 0 }, st), nameof(IE_awake_up_setting));

    /// <summary>Writes the counts of one answer on the buttons of its game and of the sub type asked for.</summary>
    public IEnumerator<Wait> IE_awake_up_setting(PROTOCOL_BASE _object, eGameSubType st)
    {
        using var exchange = RoomDirectoryExchange.Send(this, _object);
        if (exchange.Pending is { } pending)
        {
            yield return Wait.For(pending);
        }

        if (exchange.Answer<PROTOCOL_HTL2C_ROOM_LIST_RESP>() is not { m_eResult: eResult_Lobby.SUCCESS, m_vRooms: { } rooms } answer)
        {
            yield break;
        }

        var buttons = answer.m_GameType switch
        {
            eGameType.BadugiHoldem => HB_channels,
            eGameType.TexasHoldem => Holdem_channels,
            _ => [],
        };
        foreach (var info in buttons.Select(b => b.GetBehaviour<Channel_Info>()).OfType<Channel_Info>().Where(i => i.Channel_S_Type == st))
        {
            var own = rooms.Where(r => r.m_Channel == info.Channel_ID).ToList();
            info.member_count?.Text = Localize_manager.Localize(372, "{0}명", own.Sum(r => r.m_iMemberCount));
            info.room_count?.Text = Localize_manager.Localize(98, "{0}개", own.Count);
        }
    }

    /// <summary>Fetches the time-limited channels of <paramref name="t"/>; a successful answer builds that game's channel buttons.</summary>
    public IEnumerator<Wait> Hidden_channel_loader(eGameType t)
    {
        using var exchange = RoomDirectoryExchange.Send(this, new PROTOCOL_C2HTL_HIDDEN_INFO_REQ { m_GameType = t });
        if (exchange.Pending is { } pending)
        {
            yield return Wait.For(pending);
        }

        if (exchange.Answer<PROTOCOL_HTL2C_HIDDEN_INFO_RESP>() is not { m_eResult: eResult_Lobby.SUCCESS } answer)
        {
            yield break;
        }

        if (answer.m_GameType == eGameType.TexasHoldem)
        {
            Holdem_channel_hidden_list = answer.m_vChannel ?? [];
        }

        RoomPages.Channel_Button_Init(t);
        if (answer.m_vChannel is { Count: > 0 })
        {
            StartRoutine(time_checker(), nameof(time_checker));
        }
    }

    /// <summary>
    /// Every 2 s, shows each time-limited hold'em channel strictly between its opening and closing and hides it
    /// otherwise; the first entry of a channel listed twice decides. With no hold'em list stored (not answered yet,
    /// or failed) no button has an entry, so a pass changes nothing.
    /// </summary>
    public IEnumerator<Wait> time_checker()
    {
        Node?[] panels = [H_Middle, HC_middle];
        foreach (var grid in panels.Select(p => p?.GetBehaviour<Grid>()).OfType<Grid>())
        {
            grid.SkipInactive = true;
        }

        yield return Wait.ForSeconds(WatchSeconds);
        while (true)
        {
            var now = World.WallClock.LocalNow;
            var changed = false;
            foreach (var button in Holdem_channels)
            {
                var id = button.GetBehaviour<Channel_Info>()?.Channel_ID;
                if (Holdem_channel_hidden_list.FirstOrDefault(h => h.m_Channel == id) is not { } entry)
                {
                    continue;
                }

                var open = entry.m_Open < now && now < entry.m_Close;
                if (open != button.ActiveSelf)
                {
                    button.SetActive(open);
                    changed = true;
                }
            }

            if (changed)
            {
                foreach (var grid in panels.Select(p => p?.GetBehaviour<Grid>()).OfType<Grid>())
                {
                    grid.Enabled = false;
                    grid.Enabled = true;
                }
            }

            yield return Wait.ForSeconds(WatchSeconds);
        }
    }
}
