using Client.Games.Common;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Baccarat;

// The room record applied to the table, the page-loading screen of a rebuild, and the way back to the lobby.
public sealed partial class BaccaratMgr
{
    public const string LobbyScene = "2.Lobby";

    /// <summary>Tips of the page-loading screen are drawn from 1 to this.</summary>
    public const int LoadingTipCount = 64;

    public const float LoadingSeconds = 2f;
    public const float LoadingRemoveDelay = 1f;

    /// <summary>The running page-loading timer, which runs on <see cref="Tcp_Manager"/> so the table's own stops leave it.</summary>
    public Routine? m_CheckRemoveLoadingCoroutine { get; private set; }

    /// <summary>Applies a room record with its players: the join and move answers (<paramref name="focus_mode"/> false) and the room read again after a pause.</summary>
    public void Recv_JoinRoom(CBaccaratRoomData _data, List<CRoomUserData> list, bool focus_mode)
    {
        ArgumentNullException.ThrowIfNull(_data);
        ArgumentNullException.ThrowIfNull(list);
        btn_ReserveWithdraw?.Node.SetActive(false);
        if (!focus_mode)
        {
            SetPlayerWait(false);
        }

        SetPlayerList(list);
        SetRoomInfo(_data, focus_mode);
    }

    /// <summary>
    /// Applies the room itself: its limits from the room table's row of its minimum bet (0 and no chip row when the
    /// table has none), the room line, and the round state with the seconds left of it.
    /// </summary>
    public void SetRoomInfo(CBaccaratRoomData _data, bool is_focuse)
    {
        ArgumentNullException.ThrowIfNull(_data);
        int roomTableId = Util.Backtracking_By_Minbet(_data.m_MinBetMoney, _data.m_eGameType, _data.m_eGameSubType);
        if (Tcp_Manager.Instance is { } link)
        {
            link.channelInfo.m_iChannelID = (uint)roomTableId;
        }

        roomInfo = _data;
        var row = roomTableId > 0 ? CTableManager.BC_Loader?.GetData((uint)roomTableId) : null;
        maxBetMoneyTieNPair = row?.m_MaxBetMoneyTieNPair ?? 0;
        SetBettingInfo(roomTableId);
        maxBetMoneyBonus = row?.m_MaxBetMoneyBonus ?? 0;
        uiMgr?.SetRoomInfo(_data, maxBetMoneyTieNPair);
        bgMgr?.Init(_data.m_eMode, is_focuse);
        bgMgr?.ResultUpdateBGPercent(_data.m_BankerPercent, _data.m_PlayerPercent, _data.m_TiePercent, _data.m_BPairPercent, _data.m_PPairPercent, _data.m_Banker6Percent);
        curState = _data.m_eRoundState;
        SetRoundState(curState, TickSpan.Seconds(_data.m_CurrentTime, _data.m_NextUpdateTime), is_focuse);
        if (_data.m_Play is { m_SqueezeUser: not 0 } play)
        {
            cardInfo.bankerCard = play.m_BankerCards ?? [];
            cardInfo.playerCard = play.m_PlayerCards ?? [];
            CheckGameState(play.m_ePlayState, play);
        }
    }

    /// <summary>Puts up the page-loading screen with a tip and starts its two-second timer in place of a running one.</summary>
    public void CreateLoadingScreen()
    {
        objLoading = LoadingTipPage.Show(World, LoadingTipCount);
        if (objLoading?.GetBehaviour<AutoDisableObject>() is { } selfHiding)
        {
            selfHiding.Enabled = false;
        }

        if (Tcp_Manager.Instance is { } link)
        {
            m_CheckRemoveLoadingCoroutine?.Stop();
            m_CheckRemoveLoadingCoroutine = link.StartRoutine(CheckRemoveLoading(), nameof(CheckRemoveLoading));
        }
    }

    public IEnumerator<Wait> CheckRemoveLoading()
    {
        yield return Wait.ForSeconds(LoadingSeconds);
        if (objLoading is { IsAlive: true } page)
        {
            page.Destroy();
        }
        else
        {
            NamedLoading()?.Destroy();
        }

        objLoading = null;
    }

    /// <summary>
    /// The page-loading overlay the scene change left goes once the table has joined: it keeps to a time of its own,
    /// which the create road's quick join comes well inside, and while it covers the table the seats hear no press.
    /// </summary>
    public static void EndSceneChangeCover()
    {
        if (NetworkManager.Instance?.Force_ctrl_loading is { IsAlive: true } cover)
        {
            cover.Destroy();
        }
    }

    public void DestoryLoading()
    {
        m_CheckRemoveLoadingCoroutine?.Stop();
        m_CheckRemoveLoadingCoroutine = null;
        if (objLoading is { IsAlive: true } page)
        {
            page.Destroy(LoadingRemoveDelay);
        }
        else
        {
            NamedLoading()?.Destroy(LoadingRemoveDelay);
        }

        objLoading = null;
    }

    /// <summary>A one-button box whose button goes back to the lobby, leaving the link and its keep-alive as they are.</summary>
    public void ShowExitGamePopup(string _title, string _body) =>
        World.Client().Screens.Game.CreateMessageBox(MessageBoxRequest.Medium(_title, _body, Localize_manager.Localize(333, "확인"), () =>
        {
            if (Tcp_Manager.Instance is { } link)
            {
                link.m_Complete_Leave_Safe = true;
                link.StartRoutine(Utility.LoadAsyncScene(LobbyScene), nameof(Utility.LoadAsyncScene));
            }
        }, isFullDim: true));

    /// <summary>Leaves the table for the lobby, the one way back the in-room menu keeps (it needs no menu object).</summary>
    public void ExitTable() => (World.Client().Games.InRoomMenu ?? Blackjack.Menu.OptionInfo.WithoutMenu).ExitGame();

    private Node? NamedLoading() => World.FindWithTag(LoadingTipPage.UiRootTag)?.FindChild(LoadingTipPage.Name);
}
