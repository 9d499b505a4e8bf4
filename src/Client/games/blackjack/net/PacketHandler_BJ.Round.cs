/*
 * Funnels the records of a blackjack round into one call on the table's steps. The typed handlers
 * exist so that each record class can have its own row in the packet table; all but two pass their
 * record to Round, which does no checking of result codes or contents. That is left to the steps,
 * as is telling the records apart.
 */
using Common.Protocol;

namespace Client.Games.Blackjack;

// The round's records: bets, insurance and even money, the deal, the dealer's cards, turns, actions, results and the
// round state. Each goes to the table's round steps.
public static partial class PacketHandler_BJ
{
    public static void Handler_BJ2C_BETTING_CANCEL_RESP(PROTOCOL_BJ2C_BETTING_CANCEL_RESP _packet) => Round(_packet);

    public static void Handler_BJ2C_BETTING_END_RESP(PROTOCOL_BJ2C_BETTING_END_RESP _packet) => Round(_packet);

    public static void Handler_BJ2C_BETTING_NTF(PROTOCOL_BJ2C_BETTING_NTF _packet) => Round(_packet);

    public static void Handler_BJ2C_BETTING_RESP(PROTOCOL_BJ2C_BETTING_RESP _packet) => Round(_packet);

    public static void Handler_BJ2C_DEALER_CARD_NTF(PROTOCOL_BJ2C_DEALER_CARD_NTF _packet) => Round(_packet);

    public static void Handler_BJ2C_EVENMONEY_DONE(PROTOCOL_BJ2C_EVENMONEY_DONE _packet) => Round(_packet);

    public static void Handler_BJ2C_EVENMONEY_REQ(PROTOCOL_BJ2C_EVENMONEY_REQ _packet) => Round(_packet);

    public static void Handler_BJ2C_INSURANCE_DONE(PROTOCOL_BJ2C_INSURANCE_DONE _packet) => Round(_packet);

    public static void Handler_BJ2C_INSURANCE_REQ(PROTOCOL_BJ2C_INSURANCE_REQ _packet) => Round(_packet);

    public static void Handler_BJ2C_INSURANCE_NTF(PROTOCOL_BJ2C_INSURANCE_NTF _packet) => Round(_packet);

    public static void Handler_BJ2C_PLAY_ACTION_NTF(PROTOCOL_BJ2C_PLAY_ACTION_NTF _packet) => Round(_packet);

    /// <summary>
    /// An empty body: the answer to the player's own action draws nothing here, whatever its result
    /// code, and a null record passes unnoticed.
    /// </summary>
    public static void Handler_BJ2C_PLAY_ACTION_RESP(PROTOCOL_BJ2C_PLAY_ACTION_RESP _packet)
    {
    }

    /// <summary>
    /// Also empty, unlike Handler_BJ2C_RESULT_NTF, which does forward its record to the steps.
    /// </summary>
    public static void Handler_BJ2C_PLAY_RESULT_NTF(PROTOCOL_BJ2C_PLAY_RESULT_NTF _packet)
    {
    }

    public static void Handler_BJ2C_PLAY_TURN_NTF(PROTOCOL_BJ2C_PLAYTURN_NTF _packet) => Round(_packet);

    public static void Handler_BJ2C_RESULT_NTF(PROTOCOL_BJ2C_RESULT_NTF _packet) => Round(_packet);

    public static void Handler_BJ2C_ROOM_INFO_NTF(PROTOCOL_BJ2C_ROOM_INFO_NTF _packet) => Round(_packet);

    public static void Handler_BJ2C_ROUND_STATE_NTF(PROTOCOL_BJ2C_ROUND_STATE_NTF _packet) => Round(_packet);

    /// <summary>
    /// The parameter is the base class, so the steps receive a PROTOCOL_BASE and must go by the
    /// record's run-time type. The null check here serves all the forwarding handlers.
    /// </summary>
    private static void Round(PROTOCOL_BASE record)
    {
        ArgumentNullException.ThrowIfNull(record);
        // With no table loaded the record is dropped, not queued, so a table loaded later does not
        // see it.
        Table?.Steps.Round(record);
    }
}
