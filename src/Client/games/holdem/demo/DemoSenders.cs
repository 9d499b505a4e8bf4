/*
 * Formats each send of IHoldemSenders as one line of text, a code or word followed by the
 * arguments it keeps, so that Sent reads back as a log of what the player's actions asked for.
 */
using Client.Services;

namespace Client.Games.Holdem.Demo;

/// <summary>The demo's Texas and Omaha senders: every send is recorded in order, none goes anywhere.</summary>
public sealed class DemoSenders : IHoldemSenders
{
    public HoldemMoveRoomFlags MoveRoom { get; } = new();

    public List<string> Sent { get; } = [];

    public void Send_LeaveRoom() => Sent.Add("2:5");

    public void Send_Emoticon(bool omaha, int id) => Sent.Add($"3:2 {(omaha ? "omaha" : "texas")} {id}");

    public void PROTOCOL_C2TH_OPEN_HAND_NTF(int where) => Sent.Add($"81:25 {where}");

    /// <summary>
    /// The Omaha entry leaves the money out, so two Omaha bets of one kind but different amounts
    /// read the same.
    /// </summary>
    public void Send_Betting(bool omaha, global::Common.Util.eBetting betting, long money) => Sent.Add(omaha ? $"betting omaha {betting}" : $"betting texas {betting} {money}");

    public void PROTOCOL_C2TH_TIMECARD_REQ() => Sent.Add("timecard");

    public void PROTOCOL_C2TH_PLAY_JOIN_REQ(int seat) => Sent.Add($"81:13 {seat}");

    public void Send_Play2Observer(bool omaha) => Sent.Add(omaha ? "83:19" : "81:18");

    /// <summary>
    /// The Texas entry has no seat, unlike PROTOCOL_C2TH_PLAY_JOIN_REQ, which writes "81:13 4" for
    /// seat 4.
    /// </summary>
    public void Send_PlayJoin(bool omaha) => Sent.Add(omaha ? "83:14" : "81:13");
    public void Send_UserKick(bool omaha, long seq) => Sent.Add($"2:23 {(omaha ? "omaha" : "texas")} {seq}");
}
