/*
 * Turns each hold'em request into one Debug.Log line and returns, so no reply or change of table
 * state follows from a call. The only state is the MoveRoom object, which the sends neither read
 * nor change.
 */
using Client.Framework;

namespace Client.Services;

/// <summary>The hold'em senders until the Texas and Omaha game exists: each send is logged and goes no further.</summary>
internal sealed class LoggingHoldemSenders : IHoldemSenders
{
    public HoldemMoveRoomFlags MoveRoom { get; } = new();

    public void Send_LeaveRoom() => Debug.Log("hold'em: leave-room request; no hold'em game yet");

    /// <summary>
    /// The omaha flag only picks the game name in the line: id 3 with true logs "hold'em: emoticon
    /// 3 (Omaha); no hold'em game yet".
    /// </summary>
    public void Send_Emoticon(bool omaha, int id) => Debug.Log($"hold'em: emoticon {id} ({(omaha ? "Omaha" : "Texas")}); no hold'em game yet");

    public void PROTOCOL_C2TH_OPEN_HAND_NTF(int where) => Debug.Log($"hold'em: show cards {where}; no hold'em game yet");

    /// <summary>
    /// The amount is logged as passed, without a check against limits or the player's money.
    /// </summary>
    public void Send_Betting(bool omaha, Common.Util.eBetting betting, long money) => Debug.Log($"hold'em: betting {betting} {money} ({(omaha ? "Omaha" : "Texas")}); no hold'em game yet");

    public void PROTOCOL_C2TH_TIMECARD_REQ() => Debug.Log("hold'em: time card asked; no hold'em game yet");

    public void PROTOCOL_C2TH_PLAY_JOIN_REQ(int seat) => Debug.Log($"hold'em: seat {seat} asked; no hold'em game yet");

    public void Send_Play2Observer(bool omaha) => Debug.Log($"hold'em: move to watching asked ({(omaha ? "Omaha" : "Texas")}); no hold'em game yet");

    public void Send_PlayJoin(bool omaha) => Debug.Log($"hold'em: join asked ({(omaha ? "Omaha" : "Texas")}); no hold'em game yet");
    public void Send_UserKick(bool omaha, long seq) => Debug.Log($"hold'em: force-out of {seq} asked ({(omaha ? "Omaha" : "Texas")}); no hold'em game yet");
}
