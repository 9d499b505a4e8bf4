/*
 * Funnels four differently typed room answers into one path. Each handler checks its record
 * through As, then passes the result, room data and player list to Answered with the
 * RoomAnswerForm that holds the differences. Answered sends a refusal to Refused and a usable
 * success to the table's Enter_Room. The outcome is kept on the table, the connection and
 * Util.Change_Room.
 */
using Client.Framework;
using Common.Protocol;
using static Client.Games.Common.TableEntryBoxes;

namespace Client.Games.Badugi;

// The answers that put the player into a room: join, create, friend gold create and move. A success enters the
// room in the answer's form; a refusal shows its box, whose button leads back to the lobby, or the shared errors.
public static partial class PacketHandler_Baduki
{
    // The join answer's own boxes; the other answers send these codes to the shared errors.
    private static readonly Dictionary<eResult_Game, (int Id, string Text)> JoinBoxes = new()
    {
        [eResult_Game.ERR_ALREADY_MAX_MEMBER] = (1833, "제한 인원수를 초과하여\r\n입장할 수 없습니다."),
        [eResult_Game.ERR_KICKED_ROOM] = (1280, "강퇴 당한 방입니다.\r\n입장할 수 없습니다."),
        [eResult_Game.ERR_NOT_ENOUGHT_ITEM] = (1834, "서버 접속에 실패하였습니다.\r\n잠시 후 다시 시도해주세요."),
        [eResult_Game.ERR_PLAYED_ROOM] = (1281, "진행 중이던 경기가 아직 끝나지 않았습니다.\r\n잠시후 다시 시도해주세요."),
    };

    /// <summary>
    /// As logs a record of another class and returns null, so the answer ends here; a null packet
    /// throws.
    /// </summary>
    public static void Handler_CSC_ROOM_JOIN_ROOM_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_JOIN_ROOM_RESP>(packet) is { } answer)
        {
            Answered(RoomAnswerForm.Join, answer.m_eResult, answer.m_JoinRoomData, answer.m_PlayerInfoList);
        }
    }

    public static void Handler_CSC_ROOM_CREATE_ROOM_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_CREATE_ROOM_RESP>(packet) is { } answer)
        {
            Answered(RoomAnswerForm.Create, answer.m_eResult, answer.m_CreateRoomData, answer.m_PlayerInfoList);
        }
    }

    /// <summary>
    /// Takes the friend gold record; unlike Create, its form drops no list entry and counts no
    /// members.
    /// </summary>
    public static void Handler_G2C_CREATE_ROOM_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP>(packet) is { } answer)
        {
            Answered(RoomAnswerForm.FriendGoldCreate, answer.m_eResult, answer.m_CreateRoomData, answer.m_PlayerInfoList);
        }
    }

    public static void Handler_CSC_ROOM_MOVE_ROOM_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_MOVE_ROOM_RESP>(packet) is { } answer)
        {
            Answered(RoomAnswerForm.Move, answer.m_eResult, answer.m_MoveRoomData, answer.m_PlayerInfoList);
        }
    }

    private static void Answered(RoomAnswerForm form, eResult_Game result, CRoomData? room, List<CRoomUserData>? players)
    {
        // Checked before the table, so a refusal is still shown when no table exists.
        if (result != eResult_Game.SUCCESS)
        {
            Refused(form, result);
            return;
        }

        if (badugi_manager.Instance is not { } table)
        {
            Debug.LogWarning($"Badugi {form} answer with no table to enter: dropped");
            return;
        }

        // Null room data fails this pattern too and is logged as "no room".
        if (room is not CLowBadugiRoomData badugiRoom)
        {
            Debug.LogWarning($"Badugi {form} answer carries {room?.GetType().Name ?? "no room"}, not a low badugi room: dropped");
            return;
        }

        table.Enter_Room(form, badugiRoom, players ?? []);
    }

    /// <summary>
    /// The first matching step wins. ERR_KICKED_ROOM on Join shows box 1280 and stops; on Move,
    /// which has no join boxes, it marks the join complete, ends the room move and goes to the
    /// shared errors.
    /// </summary>
    private static void Refused(RoomAnswerForm form, eResult_Game result)
    {
        var table = badugi_manager.Instance;
        if (result is eResult_Game.ERR_WRONG_PACKET_DATA or eResult_Game.ERR_NOT_ENOUGH_GOLD)
        {
            NotEnoughMoneyBox();
            return;
        }

        if (form.HasJoinBoxes && JoinBoxes.TryGetValue(result, out var box))
        {
            // Of the boxed codes, only this one marks the join complete; the others leave the flag
            // as it was.
            if (result == eResult_Game.ERR_PLAYED_ROOM && table is not null)
            {
                table.m_Complete_JoinRoom_Raw = true;
            }

            ErrorBox(Localize_manager.Localize(box.Id, box.Text));
            return;
        }

        if (table is not null)
        {
            // Assigned either way: Join and Move set the flag, both create forms clear it.
            table.m_Complete_JoinRoom_Raw = form.RefusalCompletesJoin;
        }

        if (form.RefusalMarksLeaveSafe && Connection is { } connection)
        {
            connection.m_Complete_Leave_Safe = true;
        }

        Util.Change_Room = false;
        Utility.Exception_InGameError(result);
    }
}
