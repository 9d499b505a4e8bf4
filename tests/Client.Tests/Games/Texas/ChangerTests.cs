/*
 * Checks two table routines on a TexasRig: the connect to an assigned game server and the delayed
 * session-error check. The connect is covered first as a pure mapping from game type to
 * ChangerTarget, then by running the Changer routine against a local peer until it ends. The
 * session-error tests start the wait by hand and move the host clock with Pass, changing the round
 * state shortly before the wait runs out.
 */
using Client.Framework;
using Client.Games.Common;
using Client.Games.Texas;
using Client.Net.Game;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using static Client.Framework.LoadSceneManager;

namespace Client.Tests.Games.Texas;

/// <summary>Connecting to a directory-assigned server, and the session-error wait after a deal that found too few seats.</summary>
public sealed class ChangerTests : IDisposable
{
    private readonly TexasRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Both hold'em games share the text "Holdem" and differ only in lobby page and connection
    /// type. Game types without a target give an empty text, a null page and NONE.
    /// </summary>
    public static TheoryData<eGameType, string, Save_Lobby_Scene_Type?, Tcp_Manager.GAME_TYPE> Targets => new()
    {
        { eGameType.BlackJack, "BlackJack", Save_Lobby_Scene_Type.BlackJack, Tcp_Manager.GAME_TYPE.BLACKJACK },
        { eGameType.Baccarat, "Baccarat", Save_Lobby_Scene_Type.Baccarat, Tcp_Manager.GAME_TYPE.BACCARAT },
        { eGameType.LowBadugi, "LowBadugi", Save_Lobby_Scene_Type.Badugi, Tcp_Manager.GAME_TYPE.LOW_BADUKI },
        { eGameType.HighLow, "HighLow", Save_Lobby_Scene_Type.HighLow, Tcp_Manager.GAME_TYPE.HIGH_LOW },
        { eGameType.SevenPoker, "SevenPoker", Save_Lobby_Scene_Type.SevenPoker, Tcp_Manager.GAME_TYPE.SEVEN_POKER },
        { eGameType.TexasHoldem, "Holdem", Save_Lobby_Scene_Type.Holdem, Tcp_Manager.GAME_TYPE.TEXASHOLDEM },
        { eGameType.BadugiHoldem, "Holdem", Save_Lobby_Scene_Type.Holba, Tcp_Manager.GAME_TYPE.BADUKI_HOLDEM },
        { eGameType.TaiSai, "", null, Tcp_Manager.GAME_TYPE.NONE },
        { eGameType.Tournament_TexasHoldem, "", null, Tcp_Manager.GAME_TYPE.NONE },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void Each_game_type_leads_to_its_name_lobby_page_and_connection(eGameType game, string text, Save_Lobby_Scene_Type? page, Tcp_Manager.GAME_TYPE connection)
    {
        Assert.Equal(new ChangerTarget(text, page, connection), ChangerTarget.Of(game));
    }

    [Theory]
    [InlineData(eGameType.TexasHoldem, Save_Lobby_Scene_Type.Holdem, "Holdem")]
    [InlineData(eGameType.TaiSai, Save_Lobby_Scene_Type.SLOT, "")]
    public void A_connect_stores_the_page_to_return_to_and_the_servers_address_and_waits_for_the_link(eGameType game, Save_Lobby_Scene_Type page, string text)
    {
        var scenes = rig.World.CreateRoot("LoadSceneManager").AddBehaviour<LoadSceneManager>();
        // Seeds the stored page so that both outcomes show: TexasHoldem replaces SLOT with Holdem,
        // while TaiSai has no page and must leave SLOT in place.
        scenes.saveLobbySceneType = Save_Lobby_Scene_Type.SLOT;
        var table = rig.LoadTable();
        // The address has to be on the link before Changer starts, since the routine builds the
        // stored endpoint from it; port 17 is not involved, 17 is the channel.
        rig.Link.channelInfo = new CChannelInfo { m_sIP = "127.0.0.1", m_iPort = rig.Net.Peers.Game.Port, m_iChannelID = 17 };

        var connect = table.StartRoutine(table.Changer(game), "changer");
        rig.Pump(() => connect.IsFinished, "the connect to end");

        Assert.Equal(page, scenes.saveLobbySceneType);
        Assert.Equal(new Client.Services.GameServerEndpoint("127.0.0.1", rig.Net.Peers.Game.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), 17, text), rig.Network.m_Res_ServerInfo);
        Assert.Equal(Tcp_Manager.ClientState.CONNECTED, rig.Link.state);
    }

    [Theory]
    [InlineData(eTexasHoldemRoundState.River, true)]
    [InlineData(eTexasHoldemRoundState.Result, false)]
    public void The_session_error_wait_ends_the_table_only_while_the_hand_is_at_or_before_the_river(eTexasHoldemRoundState stateAfterFiveSeconds, bool ended)
    {
        var table = rig.LoadTable();
        table.m_CurrentRoundState = eTexasHoldemRoundState.Start;
        table.StartRoutine(table.WaitSessionErrorCR(), nameof(CCFGame_B_TexasHoldem.WaitSessionErrorCR));

        // 4.8 seconds is still inside the wait, so no error may be marked yet, although the state
        // is already Start.
        Pass(4.8f);
        Assert.False(rig.Link.m_PacketError);
        // Changed after the wait began, so the outcome shows that the state is read when the time
        // is up: 4.8 + 0.4 = 5.2 seconds passes the five-second mark.
        table.m_CurrentRoundState = stateAfterFiveSeconds;
        Pass(0.4f);

        Assert.Equal(ended, rig.Link.m_PacketError);
    }

    private void Pass(float seconds)
    {
        // The small tolerance keeps float rounding from adding a step: for 0.4 the loop runs at
        // about 0, 0.1, 0.2 and 0.3, then stops.
        for (float passed = 0f; passed < seconds - 0.001f; passed += 0.1f)
        {
            rig.Net.Host.StepSeconds(0.1f);
        }
    }
}
