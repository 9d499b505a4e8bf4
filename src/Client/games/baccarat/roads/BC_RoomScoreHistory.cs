using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Rooms;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;
using static Client.Rooms.UIBaccaratStadium;

namespace Client.Games.Baccarat;

/// <summary>
/// The table's score strip: my room's big road (or a small bead plate) with six counters, added to after every
/// round; the browser that steps through the other baccarat rooms of the room directory's list and shows their roads
/// on the score board; and the opening and closing of that board.
/// </summary>
public sealed class BC_RoomScoreHistory : Behaviour
{
    /// <summary>Seconds a fetched room list stays fresh; a press with less than <see cref="StaleBelow"/> left fetches again.</summary>
    public const float ListSeconds = 10f;
    public const float StaleBelow = 5f;

    /// <summary>How far right the strip's dots may reach before it scrolls to its right end; a browsed room's board scrolls past 230.</summary>
    public const float ScrollPast = 220f, OtherScrollPast = 230f;

    public const float Pitch = 14f;

    public enum eBCRoundResult
    {
        Banker = 1,
        Player = 2,
        Tie = 3,
        BankerPair = 4,
        PlayerPair = 5,
        Banker6 = 6,
    }

    public BC_RoomScorePopup? scorePopup;
    public ScrollView? scrollView, six_scrollView;
    public Node? panelTrans;
    public Node? mini_sixmae;
    public Node? panelTransOther;
    public Node? baseJumOBJ;
    public Label?[] score_label = new Label?[DotFlags.CounterCount];
    public int[] myTotal_score = new int[DotFlags.CounterCount];
    public Node? objsixBtn, objsixBtn_on, objsixBtn_off, objoneBtn, objoneBtn_on, objoneBtn_off;
    public Button? objHomeBtn, objMoveBtn;
    public Template? dotPrefab;
    public List<CBaccaratDot> myOneMaeList = [], mySixMaeList = [], myChinaJumOneList = [], myChinaJumTwoList = [], myChinaJumThreeList = [];
    public List<eBaccaratBet> myChinaJumFour = [];
    public List<Node> myDotHistoryObj = [], otherDotHistoryObj = [];
    public string myRoomID = string.Empty;
    public int maxCount, myRoomIndex, curRoomIndex;
    public bool bAutoOpen;
    public bool bInitHistory;
    public float myScrollOffsetX, otherScrollOffsetX;
    public float updateHistoryTime;
    public bool updateMyScroll;
    public List<StadiumBaccaratRoomList> roomList2 = [];
    public bool bNextBtnAble = true;
    public bool isScorePopupOpen;

    private static BaccaratMgr? Table => BaccaratMgr.Instance;

    private static BC_UIManager? Ui => Table?.uiMgr;

    /// <summary>A join can open the board before the strip's first frame: the flag follows the board as it is.</summary>
    protected override void OnStarted() => isScorePopupOpen = scorePopup is { } board && board.Node.ActiveSelf;

    protected override void OnUpdate()
    {
        if (bInitHistory)
        {
            updateHistoryTime -= World.Time.DeltaTime;
        }
    }

    /// <summary>My room's roads, the strip and the board's own roads emptied, the counters back to 0; over a frame.</summary>
    public IEnumerator<Wait> ClearHistory()
    {
        foreach (var list in new[] { myOneMaeList, mySixMaeList, myChinaJumOneList, myChinaJumTwoList, myChinaJumThreeList })
        {
            list.Clear();
        }

        myChinaJumFour.Clear();
        // The board's own roads and the strip's small bead plate are drawn from these lists: drawn again empty, so a
        // new shoe shows none of the last one's dots before its first round.
        scorePopup?.SetInfo(myOneMaeList, mySixMaeList, myChinaJumOneList, myChinaJumTwoList, myChinaJumThreeList, myChinaJumFour, own: true);
        DestroyAll(myDotHistoryObj);
        Array.Clear(myTotal_score);
        foreach (var label in score_label)
        {
            label?.Text = "0";
        }

        baseJumOBJ?.SetActive(true);
        RoadBoardKit.Rewind(scrollView);
        myScrollOffsetX = 0f;
        baseJumOBJ?.SetActive(false);
        yield return Wait.NextFrame;
    }

    /// <summary>The room record of my room: its roads drawn and handed to the board, and the room list asked for.</summary>
    public void SetHistoryData(CBaccaratRoomData room)
    {
        ArgumentNullException.ThrowIfNull(room);
        TakeOwnLists(room);
        SetHistoryDataDraw();
        scorePopup?.SetInfo(myOneMaeList, mySixMaeList, myChinaJumOneList, myChinaJumTwoList, myChinaJumThreeList, myChinaJumFour, own: true);
        myRoomID = room.m_RoomId ?? string.Empty;
        scorePopup?.SetPerInfo(true, myRoomID, room.m_eMode, room.m_PlayerPercent, room.m_BankerPercent, room.m_TiePercent, room.m_PPairPercent, room.m_BPairPercent, room.m_Banker6Percent);
        (updateMyScroll, bInitHistory, updateHistoryTime) = (false, false, ListSeconds);
        Send_RoomlistInfo();
        if (Ui is { } ui)
        {
            ui.roomIndexLabel?.Text = myRoomID;
            ui.roomIndexLabel?.Node.SetActive(true);
            ui.strCurRoomindex = myRoomID;
        }

        scorePopup?.ResetInit(own: true);
        panelTrans?.SetActive(true);
        panelTransOther?.SetActive(false);
        SetButtons(own: true);
        Ui?.Baccarat_score_board_parser();
    }

    /// <summary>After a round: the new big-road dots added and counted, the board redrawn, my percentages kept.</summary>
    public void AddHistoryJumData(CBaccaratRoomData room)
    {
        ArgumentNullException.ThrowIfNull(room);
        TakeOwnLists(room);
        var ownBrowsed = IsOwnBrowsed();
        AddHistoryDataDraw();
        scorePopup?.SetInfo(myOneMaeList, mySixMaeList, myChinaJumOneList, myChinaJumTwoList, myChinaJumThreeList, myChinaJumFour, own: true);
        scorePopup?.AddMyPerInfo(ownBrowsed, room.m_RoomId ?? string.Empty, room.m_eMode, room.m_PlayerPercent, room.m_BankerPercent, room.m_TiePercent, room.m_PPairPercent, room.m_BPairPercent, room.m_Banker6Percent);
    }

    /// <summary>Asks the room directory for the baccarat gold rooms; the answer is applied when it comes, a failure changes nothing.</summary>
    public void Send_RoomlistInfo()
    {
        updateHistoryTime = ListSeconds;
        var request = new PROTOCOL_C2HTL_ROOM_LIST_REQ { m_GameType = eGameType.Baccarat, m_SubType = eGameSubType.GoldGame, m_RoomInfoID = 0 };
        StartRoutine(REQ_HTTP_ReqGameRoomList(request), nameof(REQ_HTTP_ReqGameRoomList));
    }

    public IEnumerator<Wait> REQ_HTTP_ReqGameRoomList(PROTOCOL_C2HTL_ROOM_LIST_REQ request)
    {
        using var exchange = RoomDirectoryExchange.Send(this, request);
        if (exchange.Pending is { } pending)
        {
            yield return Wait.For(pending);
        }

        if (exchange.Answer<PROTOCOL_HTL2C_ROOM_LIST_RESP>() is { } answer)
        {
            Ui?.Recv_RoomlistInfo_HTTP(answer);
        }
    }

    /// <summary>A room list: the first since my room's record finds my room in it; a later one draws the browsed room, wrapping around.</summary>
    public void Recv_RoomlistInfo(List<StadiumBaccaratRoomList> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        roomList2 = list;
        maxCount = list.Count;
        if (!bInitHistory)
        {
            var mine = list.FindIndex(IsMine);
            if (mine >= 0)
            {
                curRoomIndex = myRoomIndex = mine;
            }
            else
            {
                myRoomIndex = curRoomIndex;
            }

            bInitHistory = true;
            return;
        }

        SetHistory();
    }

    public void OnPreRoomJumInfoBtn() => Browse(-1);

    public void OnNextRoomJumInfoBtn() => Browse(+1);

    /// <summary>Back to my room's roads on the board.</summary>
    public void OnClickCurRoomInfo()
    {
        curRoomIndex = myRoomIndex;
        for (int i = 0; i < roomList2.Count; i++)
        {
            if (IsMine(roomList2[i]))
            {
                curRoomIndex = i;
            }
        }

        SetRoomListJumDraw();
    }

    /// <summary>Into the browsed room: this room is left and that one joined in its mode.</summary>
    public void OnClickEnterRoom() => Table?.Send_ChangeRoom();

    public void On_watch_onemae() => ShowView(bigRoad: true);

    public void On_watch_sixmae() => ShowView(bigRoad: false);

    /// <summary>Opens the board, except during the opening game after a shuffle.</summary>
    public void ShowScorePopup()
    {
        if (Table is not { is_passed_opening: true } || scorePopup is null)
        {
            return;
        }

        scorePopup.Node.SetActive(true);
        isScorePopupOpen = true;
        scorePopup.Init(bAutoOpen, bNextBtnAble, IsOwnBrowsed());
    }

    public void CloseScorePopup()
    {
        scorePopup?.Node.SetActive(false);
        isScorePopupOpen = false;
    }

    /// <summary>The list wraps around, then the browsed room is drawn.</summary>
    public void SetHistory()
    {
        if (curRoomIndex >= maxCount)
        {
            curRoomIndex = 0;
        }

        if (curRoomIndex < 0)
        {
            curRoomIndex = maxCount - 1;
        }

        SetRoomListJumDraw();
    }

    /// <summary>The browsed room on the board (my room's boards stay as loaded), with its limits, mode, roads and percentages, and the buttons for it.</summary>
    public void SetRoomListJumDraw()
    {
        if (curRoomIndex < 0 || curRoomIndex >= roomList2.Count)
        {
            return;
        }

        var row = roomList2[curRoomIndex].roomData;
        var id = row.m_RoomId ?? string.Empty;
        scorePopup?.mode_notice_set(string.Empty, pass: true);
        if (CTableManager.BC_Loader?.GetData(row.m_Channel) is { } grade)
        {
            var limits = string.Format(CultureInfo.InvariantCulture, "MIN : {0} / MAX : {1} / ",
                Util.GetLimitNumber(grade.m_EnterMoneyMin.ToString(CultureInfo.InvariantCulture)), Util.GetLimitNumber(grade.m_EnterMoneyMax.ToString(CultureInfo.InvariantCulture)));
            scorePopup?.mode_notice_set(limits, pass: false, row.m_eMode);
        }

        var own = IsMine(roomList2[curRoomIndex]);
        if (Ui is { } ui)
        {
            ui.roomIndexLabel?.Text = myRoomID;
            ui.roomIndexLabel?.Node.SetActive(true);
            ui.strCurRoomindex = id;
            ui.curBaccaratMode = row.m_eMode;
        }

        scorePopup?.ResetInit(own);
        panelTrans?.SetActive(true);
        scorePopup?.channel_set(string.Empty, own: true);
        SetButtons(own: true);
        SetMyScore(initial: true);
        if (own)
        {
            return;
        }

        scorePopup?.channel_set(row.m_MinBetMoney.ToString(CultureInfo.InvariantCulture), own: false);
        SetHistoryOtherDataDraw(row.m_OneMae);
        scorePopup?.SetInfo(row.m_OneMae, row.m_SixMae, row.m_ChinaJumOne, row.m_ChinaJumTwo, row.m_ChinaJumThree, row.m_ChinaJumFour, own: false);
        scorePopup?.SetPerInfo(false, id, row.m_eMode, row.m_PlayerPercent, row.m_BankerPercent, row.m_TiePercent, row.m_PPairPercent, row.m_BPairPercent, row.m_Banker6Percent);
        SetButtons(own: false);
        if (scorePopup?.oneMaeTransOther is { } other && RoadBoardKit.ScrollOf(other) is { } view)
        {
            RoadBoardKit.Rewind(view);
            if (otherScrollOffsetX > OtherScrollPast)
            {
                view.SetDragAmount(1f, 0f);
            }
        }
    }

    /// <summary>The six counters on the strip and the board; a first draw scrolls the strip back and to its right end when it runs past.</summary>
    public void SetMyScore(bool initial)
    {
        WriteCounters(myTotal_score);
        if (initial)
        {
            scorePopup?.SetMyInfo();
            RoadBoardKit.Rewind(scrollView);
            if (myScrollOffsetX > ScrollPast)
            {
                scrollView?.SetDragAmount(1f, 0f);
            }

            return;
        }

        if (IsOwnBrowsed())
        {
            scorePopup?.SetMyInfo();
        }

        if (updateMyScroll && myScrollOffsetX > ScrollPast)
        {
            RoadBoardKit.Rewind(scrollView);
            scrollView?.SetDragAmount(1f, 0f);
            updateMyScroll = false;
        }
    }

    /// <summary>
    /// A browsed room's counts, gathered from its big road's flags (nothing of it is drawn on the strip), shown on the
    /// strip and handed to the board beside that room's percentages.
    /// </summary>
    public void SetHistoryOtherDataDraw(List<CBaccaratDot>? oneMae)
    {
        if (oneMae is null)
        {
            return;
        }

        DestroyAll(otherDotHistoryObj);
        otherScrollOffsetX = 0f;
        var counts = new int[DotFlags.CounterCount];
        foreach (var dot in oneMae)
        {
            DotFlags.Of(dot).AddTo(counts);
            otherScrollOffsetX = Math.Max(otherScrollOffsetX, (dot.m_iX - 1) * Pitch);
        }

        scorePopup?.update_mini_sixmae();
        WriteCounters(counts);
    }

    /// <summary>One dot of my big road on the strip; its x pushes the right edge on, which an addition marks for a scroll.</summary>
    public Node? InstantiateDot(bool addition, CBaccaratDot dot)
    {
        ArgumentNullException.ThrowIfNull(dot);
        if (panelTrans is null)
        {
            return null;
        }

        var f = DotFlags.Of(dot);
        var node = dotPrefab?.Instantiate(panelTrans) ?? new Node("dot", panelTrans);
        var x = (dot.m_iX - 1) * Pitch;
        node.Transform.LocalPosition = new Vector3(x, (dot.m_iY - 1) * -Pitch, 0f);
        if (x > myScrollOffsetX)
        {
            myScrollOffsetX = x;
            updateMyScroll |= addition;
        }

        if (node.GetBehaviour<BC_DotInfo>() is { } info)
        {
            info.SetSprName(RoadLook.StripSprite(f));
            info.SetPPair(f.PlayerPair);
            info.SetBPair(f.BankerPair);
        }

        node.SetActive(true);
        myDotHistoryObj.Add(node);
        return node;
    }

    private void SetHistoryDataDraw()
    {
        myScrollOffsetX = 0f;
        foreach (var dot in myOneMaeList)
        {
            InstantiateDot(addition: false, dot);
            DotFlags.Of(dot).AddTo(myTotal_score);
        }

        scorePopup?.update_mini_sixmae();
        SetMyScore(initial: true);
    }

    private void AddHistoryDataDraw()
    {
        int added = 0;
        for (int i = myDotHistoryObj.Count; i < myOneMaeList.Count; i++)
        {
            InstantiateDot(addition: true, myOneMaeList[i]);
            DotFlags.Of(myOneMaeList[i]).AddTo(myTotal_score);
            added++;
        }

        if (added > 0)
        {
            SetMyScore(initial: false);
        }

        scorePopup?.update_mini_sixmae();
    }

    private void Browse(int step)
    {
        curRoomIndex += step;
        if (updateHistoryTime < StaleBelow)
        {
            Send_RoomlistInfo();
        }
        else
        {
            SetHistory();
        }
    }

    /// <summary>My room is the browsed one when there is no list, the index is outside it, or the row is mine.</summary>
    private bool IsOwnBrowsed() => roomList2.Count == 0 || curRoomIndex < 0 || curRoomIndex >= roomList2.Count || IsMine(roomList2[curRoomIndex]);

    /// <summary>A row is mine only when both ids are whole numbers and equal: a row of any other id is listed and browsed but never mine.</summary>
    private bool IsMine(StadiumBaccaratRoomList row) =>
        int.TryParse(row.roomData.m_RoomId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && id == row.roomID
        && int.TryParse(myRoomID, NumberStyles.Integer, CultureInfo.InvariantCulture, out var mine) && mine == id;

    private void TakeOwnLists(CBaccaratRoomData room)
    {
        // Held by reference: clearing the strip's lists clears the record's.
        myOneMaeList = room.m_OneMae ??= [];
        mySixMaeList = room.m_SixMae ??= [];
        myChinaJumOneList = room.m_ChinaJumOne ??= [];
        myChinaJumTwoList = room.m_ChinaJumTwo ??= [];
        myChinaJumThreeList = room.m_ChinaJumThree ??= [];
        myChinaJumFour = room.m_ChinaJumFour ??= [];
    }

    private void WriteCounters(int[] counts)
    {
        for (int i = 0; i < DotFlags.CounterCount; i++)
        {
            score_label[i]?.Text = counts[i].ToString(CultureInfo.InvariantCulture);
        }

        score_label[5]?.Node.Parent?.SetActive(BaccaratModes.IsSuper6(Ui?.curBaccaratMode ?? eBaccaratMode.Normal));
        scorePopup?.SetCountInfo(counts[0], counts[1], counts[2], counts[3], counts[4], counts[5]);
    }

    private void SetButtons(bool own)
    {
        BC_RoomScorePopup.SetAble(objHomeBtn, !own);
        BC_RoomScorePopup.SetAble(objMoveBtn, !own);
    }

    private void ShowView(bool bigRoad)
    {
        scrollView?.Node.SetActive(bigRoad);
        six_scrollView?.Node.SetActive(!bigRoad);
        objoneBtn_on?.SetActive(bigRoad);
        objsixBtn_off?.SetActive(bigRoad);
        objoneBtn_off?.SetActive(!bigRoad);
        objsixBtn_on?.SetActive(!bigRoad);
    }

    private static void DestroyAll(List<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.DestroyNow();
        }

        nodes.Clear();
    }
}
