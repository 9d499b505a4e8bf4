using Client.Framework;
using Client.Games.Blackjack.Menu;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// Seats taken, the table built from a join answer and rebuilt from a room-info answer after a short pause.
public sealed partial class BJ_manager
{
    public const string GreetingVoice = "V_DMP1_blackjack_intro";
    public const string OtherSeatSound = "se41_roomout_1";
    public const string PairSound = "SE_blackjack_pair";

    /// <summary>A result with more than this many seconds left is shown on joining; a rebuild after a pause needs <see cref="RebuildResultSeconds"/>.</summary>
    public const float JoinResultSeconds = 5f, RebuildResultSeconds = 7f;

    /// <summary>The watch reservation while it runs.</summary>
    public Routine? co_observe;

    /// <summary>Seats <paramref name="user"/> at <paramref name="pos"/>; the local player on an ordinary seat may add extra seats only beside it.</summary>
    public void Seat(int pos, CBaseUserData user, bool isClone, bool is_new)
    {
        ArgumentNullException.ThrowIfNull(user);
        bool local = user.m_UserSeq == LobbyTcpManager.m_userSeq;
        if (local && is_new)
        {
            MyBetMoneys.Add(new BetMoneys(pos));
        }

        bool isme = user.m_UserSeq == Tcp_Manager.userData.m_UserSeq;
        for (int i = 0; i < inGameObjs.UserInfoUIs.Count; i++)
        {
            var panel = inGameObjs.UserInfoUIs[i];
            if (i == pos)
            {
                panel.Set(user, pos, isme, isClone);
                BindBetSpots(panel, isme);
                if (MyRoomData.RoundState == eBlackjackRoundState.Betting && panel.BetPos is { } spot)
                {
                    spot.Node.SetActive(true);
                    if (spot.Node.GetBehaviour<Sprite>() is { } sprite)
                    {
                        sprite.Enabled = true;
                    }

                    if (panel.PairBetPos is { } pair)
                    {
                        UserInfoUI.Collider(pair, true);
                    }
                }
            }
            else if (local && !isClone && Math.Abs(i - pos) >= 2 && panel.JoinBtn is { } join)
            {
                UserInfoUI.Collider(join, false);
                join.SetState(ButtonState.Disabled);
            }
        }

        if (!local || isClone)
        {
            if (!local && !isClone)
            {
                SoundManager.Instance?.PlaySound(OtherSeatSound, 1f, 3f);
            }

            return;
        }

        SetEmoticonBtn(ClientPrefs.Store.GetInt(OptionInfo.EmoticonPreference, 1) == 1);
        btn_ReserveWithdraw?.Node.SetActive(true);
        inGameObjs.WatchPanel?.SetActive(false);
        if (MyRoomData.RoundState == eBlackjackRoundState.Betting && is_new)
        {
            Steps.SetBottomUIWindow(inGameObjs.BettingPhaseUI, true, false);
        }

        if (MyRoomData.RoundState is eBlackjackRoundState.Wait or eBlackjackRoundState.Ready)
        {
            inGameObjs.obj_wait?.SetActive(true);
        }

        OptionInfo.Instance?.Set_Observe_dim(false);
    }

    /// <summary>The four bet spots of the player's own seat press for that seat; another's take no press of his.</summary>
    private void BindBetSpots(UserInfoUI panel, bool isme)
    {
        int seat = panel.index;
        foreach (var (spot, press) in (ReadOnlySpan<(Button?, Action<int>)>)[(panel.BetPos, OnClickBet), (panel.PairBetPos, OnClickPairBet), (panel.bust_it_bet, Onclic_bust_it), (panel.Plus21_3_bet, Onclick21_3)])
        {
            spot?.OnClick.Clear();
            if (isme)
            {
                spot?.OnClick.Add(() => press(seat));
            }
        }
    }

    public void clear_all_sit()
    {
        foreach (var panel in inGameObjs.UserInfoUIs)
        {
            panel.Set(null, 0, false, false);
        }
    }

    public bool someone_sit() => inGameObjs.UserInfoUIs.Any(panel => panel.seq > 0);

    /// <summary>Resets the table for <paramref name="room"/>; unless quick, also the tweens, the link's receive queues and the keep-alive.</summary>
    public void ReLoad_GameInfo(CBlackjackRoomData? room, bool is_quick)
    {
        StopAllRoutines();
        Init(room);
        inGameObjs.TurnArrow?.SetActive(false);
        if (room is null)
        {
            Current_turnGameIDX = 0;
        }
        else if (room.m_TurnGameIdx >= 0)
        {
            Current_turnGameIDX = room.m_TurnGameIdx;
        }

        co_observe?.Stop();
        co_observe = null;
        if (is_quick)
        {
            return;
        }

        World.Tweens().KillAll();
        if (Tcp_Manager.Instance is { } link)
        {
            EmptyReceiveQueues(link);
            link.Stop_KeepAlive();
            link.StartAliveCheck_BlackJack();
        }
    }

    /// <summary>The joined room: the greeting, the seats, the bets and hands of a round under way, the dealer's cards, and a result or betting still running.</summary>
    public void ROOM_JOIN_RESP(PROTOCOL_BJ2C_JOIN_ROOM_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (answer.m_JoinRoomData is not CBlackjackRoomData room)
        {
            Debug.Write(LogSeverity.Warning, "blackjack join answer without blackjack room data: dropped");
            Tcp_Manager.Instance?.SetActive_LoadingUI(false);
            return;
        }

        PlayGreeting();
        StopAllRoutines();
        Tcp_Manager.Instance?.SetActive_LoadingUI(false);
        ReLoad_GameInfo(room, false);
        MyRoomData.DeckCount = room.m_nDeckCount;
        ShowDeckCount();
        float left = TableEntries.SecondsLeft(room);
        foreach (var (entry, player) in TableEntries.Playable(answer.m_PlayerInfoList, "join answer"))
        {
            entry.m_BaseUserData!.m_sNation = player.m_sNation;
            Seat(player.m_Position, entry.m_BaseUserData, player.m_bClone, true);
            inGameObjs.UserInfoUIs.ElementAtOrDefault(player.m_Position)?.SetInfoData(player);
            if (room.m_eRoundState == eBlackjackRoundState.Betting)
            {
                DrawBets(player, false);
            }
            else if (TableEntries.InPlay(room.m_eRoundState))
            {
                DrawBets(player, false);
                DrawHands(player, room);
                DrawRoundExtras(player, room, left, rebuilt: false);
            }
        }

        DealDealer(room);
        if (room.m_eRoundState == eBlackjackRoundState.Result)
        {
            if (left > JoinResultSeconds)
            {
                Steps.ShowResult(room.m_vResult ?? [], left, false);
            }
            else
            {
                Steps.RemoveObjects();
            }
        }
        else if (room.m_eRoundState == eBlackjackRoundState.Betting)
        {
            Steps.BettingStart(left, false);
        }
    }

    /// <summary>The table rebuilt after a short pause from the room as it stands; the queues and the keep-alive are left alone.</summary>
    public void ROOM_INFO_RESP(PROTOCOL_G2C_ROOM_INFO_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (answer.m_RoomData is not CBlackjackRoomData room)
        {
            Debug.Write(LogSeverity.Warning, "blackjack room information without blackjack room data: dropped");
            return;
        }

        clear_all_sit();
        win_bust_eff_lists_clear(true);
        inGameObjs.BettingPhaseUI?.SetActive(false);
        inGameObjs.ActionPhaseUI?.SetActive(false);
        Tcp_Manager.Instance?.SetActive_LoadingUI(false);
        Steps.RemoveObjects();
        ReLoad_GameInfo(room, true);
        Current_TurnPos = room.m_TurnIdx;
        Current_turnGameIDX = room.m_TurnGameIdx;
        float left = TableEntries.SecondsLeft(room);
        bool inPlay = TableEntries.InPlay(room.m_eRoundState);
        foreach (var (entry, player) in TableEntries.Playable(answer.m_PlayerInfoList, "room information"))
        {
            if (player.m_UserSeq == answer.m_UserSeq)
            {
                Current_TurnPos = player.m_Position;
            }

            entry.m_BaseUserData!.m_sNation = player.m_sNation;
            Seat(player.m_Position, entry.m_BaseUserData, player.m_bClone, false);
            inGameObjs.UserInfoUIs.ElementAtOrDefault(player.m_Position)?.SetInfoData(player);
            DrawHands(player, room);
            if (room.m_eRoundState == eBlackjackRoundState.Betting)
            {
                DrawBets(player, true);
            }
            else if (inPlay)
            {
                DrawBets(player, true);
                DrawRoundExtras(player, room, left, rebuilt: true);
            }
        }

        if (inPlay)
        {
            Steps.dealer_numset();
        }

        DealDealer(room);
        switch (room.m_eRoundState)
        {
            case eBlackjackRoundState.Result when left > RebuildResultSeconds:
                Steps.ShowResult(room.m_vResult ?? [], left, false);
                break;
            case eBlackjackRoundState.Result:
                inGameObjs.obj_wait?.SetActive(true);
                Steps.RemoveObjects();
                break;
            case eBlackjackRoundState.Play:
                Steps.ApplyTurn(room.m_TurnIdx, room.m_TurnGameIdx, left, true);
                break;
            case eBlackjackRoundState.Betting:
                Steps.SetBottomUIWindow(inGameObjs.BettingPhaseUI, true, true);
                Steps.BettingStart(left, true);
                break;
        }

        MyRoomData.DeckCount = room.m_nDeckCount;
        ShowDeckCount();
        if (inGameObjs.BettingTimer is { } timer)
        {
            timer.Transform.LocalScale = System.Numerics.Vector3.One;
            timer.SetActive(room.m_eRoundState == eBlackjackRoundState.Betting);
        }

        inGameObjs.obj_wait?.SetActive(room.m_eRoundState is eBlackjackRoundState.Wait or eBlackjackRoundState.Ready && someone_sit());
    }

    /// <summary>Destroys the win and bust effects on the table.</summary>
    public void win_bust_eff_lists_clear(bool destroy)
    {
        if (destroy)
        {
            foreach (var effect in win_bust_eff_lists)
            {
                effect.Destroy();
            }
        }

        win_bust_eff_lists.Clear();
    }

    /// <summary>The dealer's greeting, one of two recordings.</summary>
    public void PlayGreeting() =>
        SoundManager.Instance?.PlaySound(GreetingVoice + (World.Client().Random.Next(2) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 1f, 3f, playOnce: true);

    /// <summary>Empties the game link's two receive queues under the locks their threads use.</summary>
    public static void EmptyReceiveQueues(Tcp_Manager link)
    {
        ArgumentNullException.ThrowIfNull(link);
        lock (link.m_Receive_lockObject_instancly)
        {
            link.m_Recv_packet_instancly_queue.Clear();
        }

        lock (link.m_Receive_lockObject)
        {
            link.m_Recv_packet_queue.Clear();
        }
    }

    /// <summary>The player's bets on his spots, and his money labels.</summary>
    public void DrawBets(CBlackjackPlayerInfo player, bool quick)
    {
        ArgumentNullException.ThrowIfNull(player);
        Steps.DrawBettingEff(player.m_Position, player.m_BetMoney, player.m_PairBetMoney, player.m_21Plus3BetMoney, player.m_BustItBetMoney, quick);
        Steps.DrawMoneyLabel(player);
    }

    /// <summary>
    /// Every hand of the player dealt at once, each hand panel shown; a split hand whose turn is still to come shows its
    /// first card only (unless that card is an ace), its next card held back for the turn. A surrender dims the first hand.
    /// </summary>
    public void DrawHands(CBlackjackPlayerInfo player, CBlackjackRoomData room)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(room);
        int n = player.m_Position;
        var games = player.m_vGames ?? [];
        var panel = inGameObjs.UserInfoUIs.ElementAtOrDefault(n);
        for (int k = 0; k < games.Count; k++)
        {
            panel?.Gameinfos.ElementAtOrDefault(k)?.panel.SetActive(true);
            var cards = games[k].m_Hands ?? [];
            for (int j = 0; j < cards.Count; j++)
            {
                var card = cards[j];
                bool doubled = games[k].m_bDoubleDown && j == cards.Count - 1;
                Steps.CardSupply(n, card, doubled, doubled, k, false);
                if (k > 0 && k > room.m_TurnGameIdx && !TableEntries.IsAce(card) && n >= room.m_TurnIdx && j + 1 < cards.Count)
                {
                    var next = cards[j + 1];
                    Split_NextCard.Add(new CCard { m_eCardSuits = next.m_eCardSuits, m_eRank = next.m_eRank });
                    break;
                }
            }
        }

        if (games.Any(game => game.m_Result == eOutcome.Surrender))
        {
            Steps.Card_Dim(n, 0);
        }
    }

    /// <summary>What a round under way adds to a seat: insurance chips, the pair highlight, the hand in turn, the pair chips and the turn clock.</summary>
    public void DrawRoundExtras(CBlackjackPlayerInfo player, CBlackjackRoomData room, float left, bool rebuilt)
    {
        int n = player.m_Position;
        var panel = inGameObjs.UserInfoUIs.ElementAtOrDefault(n);
        var games = player.m_vGames ?? [];
        if (room.m_eRoundState is eBlackjackRoundState.SpreadCard or eBlackjackRoundState.Insurance)
        {
            Steps.DrawInsureEff(n, player.m_InsuranceMoney);
        }

        if (games.Count > 1)
        {
            if (rebuilt)
            {
                panel?.pairbet_eff?.SetActive(player.m_PairBetMoney > 0);
            }
            else if (player.m_PairBetMoney > 0)
            {
                ShowPairBet(panel);
            }

            if (room.m_TurnIdx == n && room.m_TurnGameIdx is >= 0 and < TableEntries.MaxHands)
            {
                Steps.SwapHands(n, room.m_TurnGameIdx, true);
            }
        }

        if (games.Count > 0 && (games[0].m_Hands?.Count ?? 0) > 1 && player.m_PairBetMoney > 0 && games[0].m_eBJPair != eBJPair.NONE)
        {
            ShowPairBet(panel);
        }

        if (panel is not null)
        {
            if (!rebuilt)
            {
                Steps.ConsumePairChips(panel, true, null, null);
            }
            else if (n >= 0 && games.Count > 0)
            {
                Steps.ConsumePairChips(panel, true, games[0], player);
            }
        }

        if (room.m_eRoundState == eBlackjackRoundState.Play)
        {
            Steps.TurnInfoUISet(left);
        }
    }

    /// <summary>The Perfect Pairs highlight on a seat, with its sound.</summary>
    public static void ShowPairBet(UserInfoUI? panel)
    {
        panel?.pairbet_eff?.SetActive(true);
        SoundManager.Instance?.PlaySound(PairSound);
    }

    /// <summary>The dealer's cards, and a face-down card beside a lone one.</summary>
    public void DealDealer(CBlackjackRoomData room)
    {
        ArgumentNullException.ThrowIfNull(room);
        var hand = room.m_Dealer?.m_Hands ?? [];
        foreach (var card in hand)
        {
            Steps.CardSupply(UserHands.DealerPos, card, false, false, -1, false);
        }

        if (hand.Count == 1)
        {
            Steps.CardSupply(UserHands.DealerPos, new CCard { m_eRank = eCardRank.NONE }, false, true, -1, false);
        }
    }
}
