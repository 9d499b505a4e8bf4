using System.Numerics;
using Client.Framework;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The seats of the tournament table: one seat widget per seated player, made from the template of its slot and
/// placed at it so that the local player always sits at the same slot, the 3D chair behind a seat hidden while it is
/// taken; and the controller's per-player requests handed to the right seat.
/// </summary>
public sealed class HTSlot_Manager : Behaviour, ITournamentSlots, ITournamentSeatParts
{
    private const float FoldSeconds = 0.4f;

    public Template? slotPrefab;
    public Template? left_prf;
    public Template? right_prf;
    public C_UIPlayerSlotPos? slotPos;
    public Dictionary<long, HT_UserSlot> playerList { get; } = [];
    public long playerInfoPopupSeq;

    /// <summary>The table around the seats: the controller, which owns the chairs and the turn's sounds.</summary>
    public ITournamentSeatHost? host;

    /// <summary>What the seats' cards read of the table.</summary>
    public ITournamentCardHost? cardHost;

    private readonly SeatMap map = new();

    public int maxMember => map.maxMember;

    public int chair_offset
    {
        get => map.chair_offset;
        set => map.chair_offset = value;
    }

    public int offsetChairValue => map.offsetChairValue;

    public long myUserSeq { get; private set; }

    public bool bPlayer_6 => map.bPlayer_6;

    public void Init(long userSeq, bool sixSeats)
    {
        playerList.Clear();
        map.Init(sixSeats);
        myUserSeq = userSeq;
    }

    public void ResetInit()
    {
        foreach (var seat in playerList.Values)
        {
            seat.ResetInit();
            seat.madeInfo = null;
            seat.isChangeMade = false;
        }

        GetMySlot()?.HidePoketRank();
    }

    public void SetPlayerListInfo(List<CTournamentPlayer> players, long turnUserSeq, int remainTime)
    {
        foreach (var key in playerList.Keys.Reverse().ToList())
        {
            DeleteSlotImmediate(key);
        }

        playerList.Clear();
        AddPlayerListInfo(players, turnUserSeq, remainTime);
    }

    public void AddPlayerListInfo(List<CTournamentPlayer> players, long turnUserSeq, int remainTime)
    {
        ArgumentNullException.ThrowIfNull(players);
        map.Follow(players, IsMyUserSeq);
        foreach (var player in players)
        {
            if (Seat(player, "") is { } seat && !seat.Existed)
            {
                DrawLastBet(seat.Slot, player.m_LastBet);
            }
        }

        if (GetPlayerData(turnUserSeq) is HT_UserSlot turn)
        {
            turn.StartTimeGuage(remainTime, remainTime, turnUserSeq == myUserSeq, null);
        }
    }

    public void AddPlayerInfo(CTournamentPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        Seat(player, "PlayerSlot_");
    }

    /// <summary>Seats or refreshes one player at the slot of his chair; a negative chair has no slot and is not seated.</summary>
    private (HT_UserSlot Slot, bool Existed)? Seat(CTournamentPlayer player, string namePrefix)
    {
        if (map.SlotOf(player) is not { } index)
        {
            return null;
        }

        host?.SetObjectChairVisual(false, index);
        var left = map.IsSlotLeft(index);
        var mine = IsMyUserSeq(player.user_seq);
        if (playerList.TryGetValue(player.user_seq, out var known))
        {
            known.SetPlayerInfo(player, mine, maxMember, index, left);
            known.Node.Transform.LocalPosition = SlotPosition(index);
            return (known, true);
        }

        var template = map.TemplateOf(index) switch
        {
            SeatTemplate.Large => slotPrefab,
            SeatTemplate.Left => left_prf,
            _ => right_prf,
        };
        if (template is null)
        {
            return null;
        }

        var node = template.Instantiate(Node, (namePrefix.Length > 0 ? namePrefix : template.Name) + index);
        var scale = SeatMap.ScaleOf(map.TemplateOf(index));
        node.Transform.LocalPosition = Vector3.Zero;
        node.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var seat = node.GetBehaviour<HT_UserSlot>() ?? throw new InvalidOperationException($"the seat template {template.Name} has no seat widget");
        seat.slots = this;
        seat.host = host;
        seat.cardHost = cardHost;
        seat.SetPlayerInfo(player, mine, maxMember, index, left);
        node.Transform.LocalPosition = SlotPosition(index);
        playerList[player.user_seq] = seat;
        node.SetActive(true);
        return (seat, false);
    }

    private Vector3 SlotPosition(int index) => slotPos?.GetSlotPos(index, bPlayer_6) ?? Vector3.Zero;

    /// <summary>The hand's fold and all-in marks of a seat that joins mid-hand, drawn at once.</summary>
    private static void DrawLastBet(HT_UserSlot seat, eBetting last)
    {
        switch (last)
        {
            case eBetting.AllIn or eBetting.Check or eBetting.Die or eBetting.Die_PB:
                seat.ForceBettingMark(last);
                break;
        }
    }

    public void DeleteSlot(long userSeq)
    {
        if (!playerList.TryGetValue(userSeq, out var seat))
        {
            return;
        }

        seat.SetSlotActiveTweenCallback(false, () =>
        {
            // A room record within the fold may have replaced this seat: only the seat that folded goes.
            if (playerList.TryGetValue(userSeq, out var still) && ReferenceEquals(still, seat))
            {
                DeleteSlotImmediate(userSeq);
            }
        });
    }

    public void DeleteSlotImmediate(long userSeq)
    {
        if (!playerList.Remove(userSeq, out var seat))
        {
            return;
        }

        host?.SetObjectChairVisual(true, seat.playerInfo?.slotIndex ?? -1);
        seat.Node.SetActive(false);
        seat.Node.Destroy();
    }

    ITournamentSeat? ITournamentSlots.GetPlayerData(long userSeq) => GetPlayerData(userSeq);

    public HT_UserSlot? GetPlayerData(long userSeq) => playerList.GetValueOrDefault(userSeq);

    public void TestMyUserSeq(long userSeq)
    {
        playerList.Clear();
        myUserSeq = userSeq;
    }

    public bool IsMyUserSeq(long userSeq) => userSeq != 0 && userSeq == myUserSeq;

    /// <summary>My seat while I play the hand: none when I have no seat or am out of it.</summary>
    public HT_UserSlot? GetMySlot() => GetMySlotInfo() is { playerInfo.bDie: false } mine ? mine : null;

    public HT_UserSlot? GetMySlotInfo() => playerList.TryGetValue(myUserSeq, out var mine) && mine.Node.IsAlive ? mine : null;

    public bool IsDie(long userSeq) => GetPlayerData(userSeq) is not { playerInfo.bDie: false };

    public void SetDiePlayer_Wait()
    {
        foreach (var seat in playerList.Values.Where(s => s.playerInfo?.bDie == true))
        {
            seat.SetWait();
        }
    }

    public long GetDealerSeq(int chair) => playerList.Values.FirstOrDefault(s => s.playerInfo?.chairIndex == chair)?.playerInfo?.userSeq ?? 0;

    public void UpdateEmoticon(long userSeq, int emoticonId) => GetPlayerData(userSeq)?.UpdateEmoticon(emoticonId);

    public void DisableEmoticon()
    {
        foreach (var seat in playerList.Values.Where(s => s.playerInfo?.bDie == false))
        {
            seat.spriteEmoticon?.Node.SetActive(false);
        }
    }

    public void ResetBettingMoney()
    {
        foreach (var seat in playerList.Values.Where(s => s.Node.IsAlive))
        {
            seat.ResetUserMoney();
        }
    }

    public void AllPlayerClearBettingIconIE(float seconds) => StartRoutine(ClearBettingIcons(seconds), nameof(AllPlayerClearBettingIconIE));

    private IEnumerator<Wait> ClearBettingIcons(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        foreach (var seat in playerList.Values)
        {
            seat.betMoneyObj?.SetActive(false);
            if (seat.playerInfo?.bDie == false)
            {
                seat.ClearBettingIconsButFoldAndAllin();
            }
        }
    }

    public void StopAllTimeGuage()
    {
        foreach (var seat in playerList.Values)
        {
            seat.StopTimeGuage();
        }
    }

    public void StopTimeGuage(long userSeq) => GetPlayerData(userSeq)?.StopTimeGuage();

    public bool IsFolded(long userSeq) => IsDie(userSeq);

    private static readonly Color4 GainColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    private static readonly Color4 LossColor = new(1f, 0f, 0f, 1f);

    /// <summary>A gain shows with its plus in yellow, a loss in red, no change as the chips in the usual colour.</summary>
    public void SetSeatResult(CTournamentGameResult result, bool handShown)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (result.m_PlayerInfo is not { } player || GetPlayerData(player.user_seq) is not { } seat)
        {
            return;
        }

        seat.StopTimeGuage();
        if (result.m_eOutcome == eOutcome.NotPlay)
        {
            return;
        }

        seat.SetResultMoney(player.chip);
        seat.AddWinLoseResult(result.m_eOutcome);
        switch (result.m_ChangeMoney)
        {
            case > 0:
                seat.SetResultWinMoney(result.m_ChangeMoney, GainColor, plus: true);
                break;
            case < 0:
                seat.SetResultWinMoney(result.m_ChangeMoney, LossColor, plus: false);
                break;
            default:
                seat.SetResultWinMoney(player.chip);
                break;
        }

        if (handShown)
        {
            seat.SetGiveupLabel(false);
        }
        else if (result.m_eOutcome == eOutcome.Lose && seat.playerInfo?.bDie == true)
        {
            seat.ClearBettingIcons();
            seat.SetGiveupLabel(true);
        }

        if (result.m_eOutcome is eOutcome.Win or eOutcome.Walkover)
        {
            seat.ClearBettingIconsButFoldAndAllin();
        }

        seat.SetResultCards(result, handShown);
        if (result.m_eOutcome == eOutcome.Walkover && IsMyUserSeq(player.user_seq) && seat.cardsWidget is { } cards)
        {
            cardHost?.SetResultCardOpenBtn(cards.Transform.Position);
        }
    }

    public void ActiveWinEffect(long userSeq) => GetPlayerData(userSeq)?.ActiveWinEffect(true);

    /// <summary>The card's flight from the dealer to the seat, with its delivery sound; my card's landing counts towards my pocket rank.</summary>
    public void DealHoleCard(long userSeq, int cardIndex)
    {
        if (GetPlayerData(userSeq) is not { } seat)
        {
            return;
        }

        seat.SetCardObject(cardIndex);
        var flight = seat.SetPlayerCardTween(cardIndex, cardHost?.DealerCardPoint ?? Vector3.Zero);
        SoundManager.Instance?.PlaySound(TournamentHandVoices.CardDelivery);
        if (IsMyUserSeq(userSeq))
        {
            flight.WhenCompleted(seat.ShowMyPoketRank);
        }
    }

    /// <summary>My seat's kept made frames shown, my made hand named and spoken; nothing while I am out of the hand.</summary>
    public void SetApplyReservation() => GetMySlot()?.SetApplyReservation();

    public bool StartTurnGauge(long userSeq, int remainTime, Action? whenOut)
    {
        if (GetPlayerData(userSeq) is not { } seat)
        {
            return false;
        }

        var mine = IsMyUserSeq(userSeq);
        if (mine || seat.playerInfo?.userMoney != 0)
        {
            seat.StartTimeGuage(remainTime, remainTime, mine, whenOut);
        }

        return true;
    }

    public void CheckMyMadeChange(CTexasHoldemMadeInfo? madeHand)
    {
        if (madeHand is not null)
        {
            GetMySlot()?.CheckMyMadeChange(madeHand);
        }
    }

    public void SetMyCardInfo(List<CCard> cards) => GetMySlot()?.SetCardInfo(cards);

    public void ClosePlayerInfoPopup() => GetPlayerData(playerInfoPopupSeq)?.playerInfoPopup?.HidePlayerPopup();

    // What the controller asks of the seats by user.

    void ITournamentSeatParts.SlotsInit(long userSeq, bool sixSeats) => Init(userSeq, sixSeats);

    void ITournamentSeatParts.SlotsResetInit() => ResetInit();

    void ITournamentSeatParts.SlotsUpdateEmoticon(long userSeq, int emoticonId) => UpdateEmoticon(userSeq, emoticonId);

    void ITournamentSeatParts.CheckMyMadeChange(CTexasHoldemMadeInfo madeHand) => CheckMyMadeChange(madeHand);

    public int SeatCount => playerList.Count;

    public bool HasSeat(long userSeq) => playerList.ContainsKey(userSeq);

    public bool IsMySeat(long userSeq) => IsMyUserSeq(userSeq);

    public bool MySeatSeated => GetMySlotInfo()?.bSeated == true;

    public void SetSeated(long userSeq, bool seated) => GetPlayerData(userSeq)?.SetSeated(seated);

    public void SetSeatNotFolded(long userSeq) => GetPlayerData(userSeq)?.SetDie(false);

    public void SetSeatChips(long userSeq, long chips) => GetPlayerData(userSeq)?.SetGameChipMoney(chips);
}

/// <summary>The table around the seats: what my own turn starts, and the 3D chair behind a slot.</summary>
public interface ITournamentSeatHost
{
    /// <summary>My turn's gauge began: the turn flag is set, the raise dim lifted and the timer ticks for that many seconds while the gauge shows.</summary>
    void MyTurnGaugeStarted(float seconds, Node gauge);

    /// <summary>Shows or hides the empty 3D chair of a screen slot.</summary>
    void SetObjectChairVisual(bool visible, int slot);
}
