using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.House.Games.Rooms;
using Peers.House.Games.Settling;

namespace Peers.House.Games.Rules.Baccarat;

/// <summary>
/// One baccarat room of a channel and mode: seven seats (bots and humans) and any number of watching humans. A
/// player enters watching and takes a free seat himself; the room tells the others of every change.
/// </summary>
internal sealed partial class BaccaratRoom
{
    public const int SeatCount = 7;

    /// <summary>The emoticons a bot shows now and then, as the tables number them.</summary>
    private static readonly int[] Emoticons = [1001, 1002, 1003, 1004, 1005];

    private readonly BaccaratPerson?[] seats = new BaccaratPerson?[SeatCount];
    private readonly List<BaccaratPerson> watchers = [];
    private readonly TimeProvider time;
    private readonly HandSettlement? settlement;

    public BaccaratRoom(string roomId, int index, BaccaratRow row, eBaccaratMode mode, int bots, IRandomSource random, TimeProvider time, HandSettlement? settlement = null)
    {
        (RoomId, Index, Row, Mode, this.time, this.settlement) = (roomId, index, row, mode, time, settlement);
        var chairs = Enumerable.Range(0, SeatCount).OrderBy(_ => random.Next(1000)).Take(bots).Order().ToArray();
        foreach (var regular in BotRoster.Seat(chairs, random)) seats[regular.Chair] = BaccaratPerson.Bot(regular);
    }

    public object Gate { get; } = new();

    public string RoomId { get; }

    public int Index { get; }

    public BaccaratRow Row { get; }

    public eBaccaratMode Mode { get; }


    /// <summary>Told of each player the room let go at a round's end, so his place in the rooms is freed.</summary>
    public Action<BaccaratPerson>? Left { get; set; }

    /// <summary>Cards are out: a seated player's leave waits for the round's end.</summary>
    public bool IsRoundUnderWay => State is eBaccaratRoundState.Play or eBaccaratRoundState.Result;

    public bool HasFreeSeat => Array.Exists(seats, s => s is null);

    public bool HasHumans => watchers.Count > 0 || Array.Exists(seats, s => s is { IsBot: false });

    private IEnumerable<BaccaratPerson> Seated => seats.OfType<BaccaratPerson>();

    private IEnumerable<BaccaratPerson> Humans => Seated.Where(p => !p.IsBot).Concat(watchers);

    /// <summary>The player comes in watching; the answer carries the room and its seated players.</summary>
    public PROTOCOL_BC2C_JOIN_ROOM_RESP Enter(BaccaratPerson person)
    {
        person.Position = BaccaratPerson.Watching;
        watchers.Add(person);
        return new PROTOCOL_BC2C_JOIN_ROOM_RESP { m_RoomData = Describe(), m_PlayerInfoList = Players() };
    }

    /// <summary>A watcher takes a free seat (1102 for a taken seat or one outside the table); the others hear of him.</summary>
    public PROTOCOL_BC2C_JOIN_PLAY_RESP Sit(BaccaratPerson person, int position)
    {
        if (person.IsSeated || position is < 0 or >= SeatCount || seats[position] is not null)
        {
            return new PROTOCOL_BC2C_JOIN_PLAY_RESP { m_eResult = eResult_Game.ERR_ALREADY_SEATED };
        }

        watchers.Remove(person);
        person.Position = position;
        seats[position] = person;
        Tell(new PROTOCOL_G2C_ROOM_NTF { m_RoomData = Describe(), m_ChangePlayer = [person.Entry()] }, except: person);
        return new PROTOCOL_BC2C_JOIN_PLAY_RESP { m_PlayerInfo = person.Info() };
    }

    /// <summary>A seated player goes back to watching while no cards are out (1106 during the play and the result); the others see his seat empty.</summary>
    public PROTOCOL_BC2C_OBSERVE_RESP Watch(BaccaratPerson person)
    {
        if (!person.IsSeated)
        {
            return new PROTOCOL_BC2C_OBSERVE_RESP { m_eResult = eResult_Game.ERR_NOT_GAME_PLAYER };
        }

        if (State is eBaccaratRoundState.Play or eBaccaratRoundState.Result)
        {
            return new PROTOCOL_BC2C_OBSERVE_RESP { m_eResult = eResult_Game.ERR_INVALID_GAME_STATE };
        }

        CancelOnLeave(person);
        seats[person.Position] = null;
        person.Position = BaccaratPerson.Watching;
        watchers.Add(person);
        TellLeft(person);
        return new PROTOCOL_BC2C_OBSERVE_RESP();
    }

    /// <summary>Reserves a seated player's leave for the round's end, or cancels the reservation he made; the others see his mark. The new state.</summary>
    public bool ToggleLeaveReserve(BaccaratPerson person)
    {
        person.LeaveReserved = !person.LeaveReserved;
        var state = person.LeaveReserved ? eRoomLeaveState.ReserveLeave : eRoomLeaveState.CancelLeave;
        Tell(new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = person.UserSeq, m_LeaveState = state }] }, except: person);
        return person.LeaveReserved;
    }

    /// <summary>The round is over: each reserved leave completes (2:14 to him, his seat empty for the others).</summary>
    private void CompleteReservedLeaves()
    {
        foreach (var person in Seated.Where(p => p.LeaveReserved).ToList())
        {
            person.LeaveReserved = false;
            Remove(person);
            person.Send(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.CompleteLeave });
            Left?.Invoke(person);
        }
    }

    /// <summary>Takes the person out; the others see his seat empty. True when he was here.</summary>
    public bool Remove(BaccaratPerson person)
    {
        if (watchers.Remove(person)) return true;
        if (!person.IsSeated || seats[person.Position] != person) return false;
        CancelOnLeave(person);
        seats[person.Position] = null;
        TellLeft(person);
        return true;
    }

    public void Emoticon(BaccaratPerson sender, int emoticon) =>
        Tell(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = sender.UserSeq, m_iEmoticonID = emoticon }, except: null);

    /// <summary>
    /// What the room's regulars do while someone watches: now and then one shows an emoticon and, between rounds,
    /// one gets up and leaves or a new one sits down; at least one stays and at most four sit.
    /// </summary>
    public void Tend(IRandomSource random)
    {
        if (!HasHumans) return;
        var bots = Seated.Where(p => p.IsBot).ToList();
        if (State == eBaccaratRoundState.Betting)
        {
            BotsBet(random);
            return;
        }

        switch (random.Next(8))
        {
            case < 3 when bots.Count > 0:
                Emoticon(bots[random.Next(bots.Count)], Emoticons[random.Next(Emoticons.Length)]);
                break;
            case 3 when bots.Count > 1 && State == eBaccaratRoundState.Wait:
                Remove(bots[random.Next(bots.Count)]);
                break;
            case 4 when bots.Count < 4 && HasFreeSeat && State == eBaccaratRoundState.Wait:
                var free = Enumerable.Range(0, SeatCount).Where(i => seats[i] is null).ToList();
                var chair = free[random.Next(free.Count)];
                var regular = BotRoster.Seat([chair], random)[0];
                if (Seated.Any(p => p.Nickname == regular.Nickname)) break;
                var bot = BaccaratPerson.Bot(regular);
                seats[chair] = bot;
                Tell(new PROTOCOL_G2C_ROOM_NTF { m_RoomData = Describe(), m_ChangePlayer = [bot.Entry()] }, except: null);
                break;
        }
    }

    /// <summary>The room as it stands, for its join answer, notices and the room information.</summary>
    public CBaccaratRoomData Describe()
    {
        var now = (ulong)time.GetUtcNow().ToUnixTimeMilliseconds();
        return new CBaccaratRoomData
        {
            m_RoomId = RoomId,
            m_iRoomIdx = Index,
            m_sTitle = Row.Name,
            m_iMemberCount = Seated.Count(),
            m_iMaxMember = SeatCount,
            m_eGameType = eGameType.Baccarat,
            m_eGameSubType = eGameSubType.GoldGame,
            m_MinBetMoney = Row.BaseBet,
            m_MaxBetAmount = (ulong)Row.MaxBet,
            m_eRoundState = State,
            m_eMode = Mode,
            m_bLastRound = LastRound,
            m_Play = Play,
            m_nRound = Round,
            m_nDeckCount = shoe?.Count ?? BaccaratShoe.Size,
            m_CurrentTime = now,
            m_NextUpdateTime = Math.Max(now, StateEnds),
            m_SixMae = Copy(roads.BeadPlate),
            m_OneMae = Copy(roads.BigRoad),
            m_ChinaJumOne = Copy(roads.Derived(1)),
            m_ChinaJumTwo = Copy(roads.Derived(2)),
            m_ChinaJumThree = Copy(roads.Derived(3)),
            m_ChinaJumFour = roads.NextHand(),
            m_PlayerCount = tally.Player,
            m_PlayerPercent = tally.Percent(tally.Player),
            m_BankerCount = tally.Banker,
            m_BankerPercent = tally.Percent(tally.Banker),
            m_Banker6Count = tally.Banker6,
            m_Banker6Percent = tally.Percent(tally.Banker6),
            m_TieCount = tally.Tie,
            m_TiePercent = tally.Percent(tally.Tie),
            m_PPairCount = tally.PlayerPair,
            m_PPairPercent = tally.Percent(tally.PlayerPair),
            m_BPairCount = tally.BankerPair,
            m_BPairPercent = tally.Percent(tally.BankerPair),
        };
    }

    public List<CRoomUserData> Players() => [.. Seated.Select(p => p.Entry())];

    /// <summary>The room's line in the room directory's lists, with its shoe's roads and figures as the room record has them.</summary>
    public CBaccaratRoomData4List Listing() => new()
    {
        m_RoomId = RoomId,
        m_sTitle = Row.Name,
        m_iMemberCount = Seated.Count(),
        m_iMaxMember = SeatCount,
        m_MinBetMoney = Row.BaseBet,
        m_ServerType = (uint)eGameType.Baccarat,
        m_Channel = Row.Id,
        m_eMode = Mode,
        m_SixMae = Copy(roads.BeadPlate),
        m_OneMae = Copy(roads.BigRoad),
        m_ChinaJumOne = Copy(roads.Derived(1)),
        m_ChinaJumTwo = Copy(roads.Derived(2)),
        m_ChinaJumThree = Copy(roads.Derived(3)),
        m_ChinaJumFour = roads.NextHand(),
        m_PlayerCount = tally.Player,
        m_PlayerPercent = tally.Percent(tally.Player),
        m_BankerCount = tally.Banker,
        m_BankerPercent = tally.Percent(tally.Banker),
        m_Banker6Count = tally.Banker6,
        m_Banker6Percent = tally.Percent(tally.Banker6),
        m_TieCount = tally.Tie,
        m_TiePercent = tally.Percent(tally.Tie),
        m_PPairCount = tally.PlayerPair,
        m_PPairPercent = tally.Percent(tally.PlayerPair),
        m_BPairCount = tally.BankerPair,
        m_BPairPercent = tally.Percent(tally.BankerPair),
    };

    /// <summary>A road's dots for one record: the record is sent on while the room goes on adding to its roads.</summary>
    private static List<CBaccaratDot> Copy(IReadOnlyList<CBaccaratDot> dots) =>
        [.. dots.Select(d => new CBaccaratDot { m_iX = d.m_iX, m_iY = d.m_iY, bIsContinue = d.bIsContinue, m_DotInfo = new CBaccaratDotInfo { m_iPoint = d.m_DotInfo!.m_iPoint, m_RoundResult = d.m_DotInfo.m_RoundResult } })];

    private void TellLeft(BaccaratPerson person) =>
        Tell(new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = person.UserSeq, m_LeaveState = eRoomLeaveState.CompleteLeave }] }, except: person);

    private void Tell(PROTOCOL_BASE record, BaccaratPerson? except)
    {
        foreach (var human in Humans.ToList())
        {
            if (human != except) human.Send(record);
        }
    }
}
