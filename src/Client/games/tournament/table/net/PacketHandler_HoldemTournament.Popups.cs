using Client.Framework;
using Common.Protocol;

namespace Client.Games.Tournament.Table;

/// <summary>The boxes of a refused join, move or observer join.</summary>
public static partial class PacketHandler_HoldemTournament
{
    /// <summary>A refusal's text and whether its box leads back to the lobby.</summary>
    private readonly record struct Refusal(int TextId, string Text, bool Leave);

    private static readonly Dictionary<eResult_Game, Refusal> Refusals = new()
    {
        [eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH] = new(1546, "금액이 부족하여 입장할 수 없습니다.", false),
        [eResult_Game.ERR_TMT_NEED_LOGIN] = new(1958, "토너먼트에 다시 입장해 주세요.", true),
        [eResult_Game.ERR_TMT_ALREADY_MEMBER] = new(1961, "이미 참가 등록되어 있습니다.", false),
        [eResult_Game.ERR_TMT_NOT_FIND_MEMBER] = new(1959, "유저 정보를 확인할 수 없습니다.\r\n다시 확인해 주세요.", true),
        [eResult_Game.ERR_TMT_WRONG_STATUS] = new(1213, "실패하였습니다.\r\n다시 시도해주세요.", true),
        [eResult_Game.ERR_TMT_MAX_MEMBER] = new(1776, "인원이 가득 찼습니다.", false),
        [eResult_Game.ERR_TMT_OUTED_MEMBER] = new(1960, "경기 종료 후에는 다시\r\n입장할 수 없습니다.", true),
        [eResult_Game.ERR_TMT_NOT_FIND_ROOM] = new(560, "존재하지 않는 방입니다.\r\n다시 확인해 주세요.", true),
        [eResult_Game.ERR_TMT_WRONG_DATA] = new(2164, "잘못된 요청입니다.", false),
        [eResult_Game.ERR_TMT_GIVENUP_USER] = new(1962, "기권한 게임입니다.\r\n다른 게임을 이용해주세요.", true),
    };

    /// <summary>
    /// The box of a failed join, move or observer join. A join that succeeds without a room to sit at is shown as
    /// the wrong-state refusal: left to the shared in-game errors it would show nothing, and the player would sit
    /// at an empty table.
    /// </summary>
    public static void SetNetworkGamePopup(eResult_Game eResult)
    {
        var code = eResult == eResult_Game.SUCCESS ? eResult_Game.ERR_TMT_WRONG_STATUS : eResult;
        if (!Refusals.TryGetValue(code, out var refusal))
        {
            Utility.Exception_InGameError(code);
            return;
        }

        if (Client.Games.TournamentController is not { } table)
        {
            Debug.LogWarning($"tournament refusal {(int)code} without a table to show it on");
            return;
        }

        var title = Localize_manager.Localize(68, "알림");
        var body = Localize_manager.Localize(refusal.TextId, refusal.Text);
        if (refusal.Leave)
        {
            table.ShowExitGamePopup(title, body);
        }
        else
        {
            table.ShowGamePopup(title, body);
        }
    }
}
