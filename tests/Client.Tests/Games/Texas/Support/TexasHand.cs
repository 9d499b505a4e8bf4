using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;
using Platform.Audio;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// A Texas table joined over the live link with a hand about to be dealt: me and the scripted room's two bots
/// seated and in the hand, each with the minimum start bet, the first bot on the button.
/// </summary>
internal sealed class TexasHand : IDisposable
{
    public const long Me = TexasRoom.PlayerSeq;
    public const long MinBet = 1_000;

    public static readonly long Left = TexasRoom.Bots[0].Seq;
    public static readonly long Right = TexasRoom.Bots[1].Seq;

    public TexasHand()
    {
        Rig.Link.etc_roommake_info.m_nMaxMember = 9;
        Rig.Lobby.m_isHoldemCreateRoom = false;
        Rig.Link.roomID = TexasRoom.RoomId;
        Rig.ConnectAndLogIn();
        Rig.Pump(() => Rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>().Count == 1 && CCFGame_B_TexasHoldem.ins is { m_Join_Room_Draw_Check: true }, "the table's join and room information");
        Table = Rig.Table;
        Rig.Net.Host.Step(5);
        var seats = new[] { Player(Left, TexasRoom.Bots[0].Chair), Player(Me, 3), Player(Right, TexasRoom.Bots[1].Chair) };
        Table.Set_MySlotIndex(seats);
        foreach (var seat in seats)
        {
            Table.SitPlayer(seat, new CBaseUserData { m_UserSeq = seat.m_UserSeq }, true);
            Table.GetPlayer(seat.m_UserSeq)!.statusInfo.isDie = false;
            Table.AddAlivePlayerSeq(seat.m_UserSeq, seat.m_iOrder);
        }

        Table.MinBetMoney = MinBet;
        Table.dealerUserSeq = Left;
        Table.GameStartBettingMoneyList = [.. seats.Select(seat => new CStartBettingData { m_UserSeq = seat.m_UserSeq, m_BetMoney = MinBet })];
        Table.m_CurrentRoundState = eTexasHoldemRoundState.Start;
        Rig.Screens.TimedToasts.Clear();
    }

    public TexasRig Rig { get; } = new();

    public CCFGame_B_TexasHoldem Table { get; }

    public CCFObj_PlayerHoldem Player(long seq) => Table.GetPlayer(seq)!;

    public int Received<T>()
        where T : PROTOCOL_BASE => Rig.Received<T>().Count;

    /// <summary>A sound manager with silent recordings of the given effects and voices.</summary>
    public HoldemSounds Sounds(string[] effects, params string[] voices)
    {
        foreach (string effect in effects)
        {
            Rig.World.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(effect, 2f));
        }

        var sounds = new HoldemSounds(Rig.World);
        sounds.InstallVoices(voices);
        return sounds;
    }

    public void Step(float seconds) => Rig.Net.StepSeconds(seconds);

    /// <summary>Waits until the server has received <paramref name="count"/> records of a kind, then a little longer, and gives how many came.</summary>
    public int Settled<T>(int count)
        where T : PROTOCOL_BASE
    {
        // Callers also ask for one more than they expect, to show it does not come: the wait is a silence either way.
        Rig.Net.RunUntil(() => Received<T>() >= count, NetFixture.Silence);
        Rig.Net.RunUntil(() => false, TimeSpan.FromMilliseconds(200));
        return Received<T>();
    }

    public static CCard Card(int rank, eCardSuits suit) => new() { m_eRank = (eCardRank)rank, m_eCardSuits = suit };

    public static CTexasHoldemMadeInfo Made(eTexasHoldemMadeList made, params CCard[] cards) => new() { m_eMade = made, m_MadeCardList = [.. cards] };

    private static CTexasHoldemPlayerInfo Player(long seq, int chair) =>
        new() { m_UserSeq = seq, m_iChair = chair, m_iOrder = chair, m_sNickname = "u" + seq, m_GameMoney = 100_000 };

    public void Dispose() => Rig.Dispose();
}
