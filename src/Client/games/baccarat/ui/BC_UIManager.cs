using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Labels;

namespace Client.Games.Baccarat;

/// <summary>
/// The table's labels and notices: the room line and its limits, the round label, the shoe's count, the result
/// banners, the short notices and the over-betting popup, the small toast, the rakeback panel, the emoticon box and
/// the two bonus explanation panels.
/// </summary>
public sealed class BC_UIManager : Behaviour
{
    /// <summary>How long the small toast stays.</summary>
    public const float SmallToastSeconds = 1.5f;
    public const int ShoeSize = 416;

    /// <summary>How long a bonus explanation panel takes to slide in or out.</summary>
    public const float BonusPanelSeconds = 0.3f;

    public Label? roomLabel;
    public Label? roundLabel;
    public Label? roomMinMaxLabel, roomTiePairLabel;
    public BC_UIObjShoe? uiShoe;
    public Node? resultWinPopup, resultLosePopup, resultTiePopup, resultSuper6Popup;
    public BC_UIPopup? uiPopup;
    public UIRakeback? uiRakeback;
    public Node? smallToast;
    public Label? smallToastLabel;
    public CCFOnOffObject? obj_emoticon;
    public Node? emoticons_box;
    public Node? bonusMoneyUI;
    public Node? PB_info, BB_info;
    public Node? PB_info_end_pos, BB_info_end_pos;
    public Vector3 PB_start, BB_start;

    /// <summary>The score strip and its board.</summary>
    public BC_RoomScoreHistory? scoreHistory;

    /// <summary>The room number beside the strip, and the strip's body that its fold button shows and hides.</summary>
    public Label? roomIndexLabel;
    public Node? scorePopupEX;

    /// <summary>How long the board stays open by itself at the start of a betting phase.</summary>
    public const float AutoOpenSeconds = 5f;

    /// <summary>The room the next rebuild joins and its mode: the room shown, or the one chosen on the score board.</summary>
    public string strCurRoomindex = string.Empty;
    public eBaccaratMode curBaccaratMode;

    protected override void OnStarted()
    {
        if (PB_info is not null)
        {
            PB_start = PB_info.Transform.Position;
        }

        if (BB_info is not null)
        {
            BB_start = BB_info.Transform.Position;
        }
    }

    /// <summary>A first entry: the shoe's side in my deck's style, and nothing of the last room's.</summary>
    public void Init()
    {
        uiShoe?.SetShoeImage(1);
        scoreHistory?.bAutoOpen = false;
        roomIndexLabel?.Node.SetActive(false);
        smallToast?.SetActive(false);
        bonusMoneyUI?.SetActive(false);
        SetEmoticonBtn(false);
    }

    /// <summary>Another room joined from the table: the same, and every popup shut.</summary>
    public void RefreshRoom()
    {
        Init();
        scorePopupEX?.SetActive(false);
        uiPopup?.Init();
        uiRakeback?.Node.SetActive(false);
    }

    /// <summary>The room line (the channel's name, the mode and the room number), the two limit lines, the round and the shoe's count.</summary>
    public void SetRoomInfo(CBaccaratRoomData room, long maxBetTieNPair)
    {
        ArgumentNullException.ThrowIfNull(room);
        strCurRoomindex = room.m_RoomId ?? string.Empty;
        curBaccaratMode = room.m_eMode;
        roomLabel?.Text = string.Create(CultureInfo.InvariantCulture, $"{room.m_sTitle} · {BaccaratModes.Name(room.m_eMode)} · {room.m_RoomId}번 방");
        roomMinMaxLabel?.Text = Limits(room.m_MinBetMoney, room.m_MaxBetAmount.ToString(CultureInfo.InvariantCulture));
        roomTiePairLabel?.Text = Limits(room.m_MinBetMoney, maxBetTieNPair.ToString(CultureInfo.InvariantCulture));
        SetRoundLabel(room.m_nRound);
        SetShoeCount(room.m_nDeckCount);
        roomIndexLabel?.Text = room.m_RoomId ?? string.Empty;
        roomIndexLabel?.Node.SetActive(true);
        if (scoreHistory is { } strip)
        {
            strip.StartRoutine(strip.ClearHistory(), nameof(strip.ClearHistory));
            strip.SetHistoryData(room);
        }
    }

    /// <summary>A limit line: the minimum in plain digits, the maximum in the money's short form.</summary>
    public static string Limits(long minimum, string maximum) =>
        string.Create(CultureInfo.InvariantCulture, $"{minimum} - {Util.GetLimitNumber(maximum)}");

    public void SetRoundLabel(int round) => roundLabel?.Text = string.Create(CultureInfo.InvariantCulture, $"Round {round}");

    /// <summary>The cards left in the shoe out of its eight decks.</summary>
    public void SetShoeCount(int cardsLeft) => uiShoe?.SetMinMax(cardsLeft, ShoeSize);

    /// <summary>The banner of a result; the banners stay until the next round waits.</summary>
    public void SetResult(BaccaratMgr.eResultType type)
    {
        var banner = type switch
        {
            BaccaratMgr.eResultType.TIE => resultTiePopup,
            BaccaratMgr.eResultType.WIN => resultWinPopup,
            BaccaratMgr.eResultType.LOSE => resultLosePopup,
            BaccaratMgr.eResultType.SUPER6 => resultSuper6Popup,
            _ => null,
        };
        banner?.SetActive(true);
    }

    /// <summary>All four result banners hidden.</summary>
    public void ResetInit()
    {
        foreach (var banner in new[] { resultWinPopup, resultLosePopup, resultTiePopup, resultSuper6Popup })
        {
            banner?.SetActive(false);
        }
    }

    public void SetShotNotice(BC_UIPopup.eShotNoticeType type) => uiPopup?.SetShotNotice(type);

    public void CloseShotNotice() => uiPopup?.CloseShotNotice();

    /// <summary>A bet refused over the limit (1104) or the money (1105); other codes are not this popup's.</summary>
    public void SetUIPopup(eResult_Game code) => uiPopup?.SetOverBettingPopup(code);

    public void ShowSmallToast(string text)
    {
        if (smallToast is null || smallToastLabel is null)
        {
            return;
        }

        smallToastLabel.Text = text;
        smallToast.SetActive(true);
        CallLater(nameof(ShowSmallToast), SmallToastSeconds, () => smallToast.SetActive(false));
    }

    /// <summary>My rakeback of the round, when the results hold mine.</summary>
    public void SetRakeback(long myTotalBet, IReadOnlyList<CBaccaratPlayerResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (results.FirstOrDefault(r => r.m_Player?.m_UserSeq == LobbyTcpManager.m_userSeq) is { } mine)
        {
            uiRakeback?.SetRakeback(myTotalBet, mine);
        }
    }

    /// <summary>The emoticon button's group shown or hidden; shown, it is in its usable look.</summary>
    public void SetEmoticonBtn(bool show)
    {
        if (obj_emoticon is null)
        {
            return;
        }

        obj_emoticon.OnObject.Parent?.SetActive(show);
        if (show)
        {
            obj_emoticon.On();
        }
        else
        {
            emoticons_box?.SetActive(false);
        }
    }

    public void OnClickEmoticon() => ToggleEmoticonBox();

    public void OnClickEmoticonCancel() => ToggleEmoticonBox();

    /// <summary>An emoticon pressed in the box: the box shuts and the emoticon goes to the room.</summary>
    public void OnClick_Emoticon(string spriteName)
    {
        ToggleEmoticonBox();
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_EMOTICON_REQ
        {
            m_UserSeq = Tcp_Manager.userData.m_UserSeq,
            m_iEmoticonID = BaccaratEmoticons.IdOf(spriteName),
        }, true);
    }

    /// <summary>Slides a bonus explanation panel in (to its resting place) or back out (to where it started).</summary>
    public void OpenBonusInfo(bool banker, bool open)
    {
        var panel = banker ? BB_info : PB_info;
        if (panel is null)
        {
            return;
        }

        var end = banker ? BB_info_end_pos : PB_info_end_pos;
        var target = open ? end?.Transform.Position ?? panel.Transform.Position : banker ? BB_start : PB_start;
        panel.SetActive(true);
        World.Tweens().Move(panel, ToLocal(panel, target), BonusPanelSeconds).Eased(EaseKind.OutQuint);
    }

    private static Vector3 ToLocal(Node panel, Vector3 world) =>
        panel.Parent is { } parent ? parent.Transform.InverseTransformPoint(world) : world;

    /// <summary>The board opened after a join into a room I did not make.</summary>
    public void ShowScorePopup() => scoreHistory?.ShowScorePopup();

    public void ShowScorePopupEX(bool show) => scorePopupEX?.SetActive(show);

    /// <summary>A round's roads to the strip and the board.</summary>
    public void AddHistoryJumData(CBaccaratRoomData room) => scoreHistory?.AddHistoryJumData(room);

    /// <summary>The shoe's last round is over: the boards start again empty for the next shoe.</summary>
    public void SetLastRound()
    {
        if (scoreHistory is { } strip)
        {
            strip.StartRoutine(strip.ClearHistory(), nameof(strip.ClearHistory));
        }
    }

    /// <summary>The board shown for a few seconds by itself, when the player ticked its option.</summary>
    public void ScoreAutoOpen()
    {
        if (scoreHistory?.scorePopup is { autoOpen: true } && Node.ActiveInHierarchy)
        {
            StopRoutines(nameof(ScoreAutoOpenCR));
            StartRoutine(ScoreAutoOpenCR(), nameof(ScoreAutoOpenCR));
        }
    }

    public IEnumerator<Platform.Routines.Wait> ScoreAutoOpenCR()
    {
        scoreHistory?.ShowScorePopup();
        yield return Platform.Routines.Wait.ForSeconds(AutoOpenSeconds);
        scoreHistory?.CloseScorePopup();
    }

    /// <summary>A game server's room list (the handler passes only a good one).</summary>
    public void Recv_RoomlistInfo(PROTOCOL_G2C_ROOM_LIST_RESP list)
    {
        ArgumentNullException.ThrowIfNull(list);
        scoreHistory?.Recv_RoomlistInfo(BrowsedRooms(list.m_vRoomList ?? []));
    }

    /// <summary>The room directory's list.</summary>
    public void Recv_RoomlistInfo_HTTP(PROTOCOL_HTL2C_ROOM_LIST_RESP list)
    {
        ArgumentNullException.ThrowIfNull(list);
        scoreHistory?.Recv_RoomlistInfo(BrowsedRooms(list.m_vRooms ?? []));
    }

    /// <summary>The baccarat list the lobby received last, so that browsing works before the directory answers.</summary>
    public void Baccarat_score_board_parser() => scoreHistory?.Recv_RoomlistInfo(BrowsedRooms(LobbyTcpManager.Instance?.Baccarat_list ?? []));

    /// <summary>
    /// The rows to browse, in order: only baccarat rows carry roads to show, so any other is left out. A room id that
    /// is no whole 32-bit number is kept under 0 and never taken for mine.
    /// </summary>
    public static List<Client.Rooms.UIBaccaratStadium.StadiumBaccaratRoomList> BrowsedRooms(IEnumerable<CRoomData4List> rows) =>
        [.. rows.OfType<CBaccaratRoomData4List>().Select(row => new Client.Rooms.UIBaccaratStadium.StadiumBaccaratRoomList(row,
            int.TryParse(row.m_RoomId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0))];

    private void ToggleEmoticonBox() => emoticons_box?.SetActive(!emoticons_box.ActiveSelf);
}
