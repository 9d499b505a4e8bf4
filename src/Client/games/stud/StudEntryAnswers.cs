using Client.Framework;
using Common.Protocol;
using static Client.Games.Common.TableEntryBoxes;

namespace Client.Games.Stud;

/// <summary>
/// What both stud tables' handlers do with a room answer's result: the boxes of a refused entry, whose button
/// returns to the lobby, the result check of the join and of the move and create answers, and the small steps
/// every accepted entry takes.
/// </summary>
public static class StudEntryAnswers
{
    private static ClientContext Client => ClientContext.Current;

    /// <summary>The join answer's result check: a kicked, unfinished or unaffordable room has its box, any other refusal goes to the shared errors.</summary>
    public static bool JoinAccepted(eResult_Game result)
    {
        switch (result)
        {
            case eResult_Game.SUCCESS:
                return true;
            case eResult_Game.ERR_KICKED_ROOM:
                ErrorBox(Localize_manager.Localize(1280, "강퇴 당한 방입니다.\r\n입장할 수 없습니다."));
                return false;
            case eResult_Game.ERR_PLAYED_ROOM:
                ErrorBox(Localize_manager.Localize(1281, "진행 중이던 경기가 아직 끝나지 않았습니다.\r\n잠시후 다시 시도해주세요."));
                return false;
            case eResult_Game.ERR_NOT_ENOUGH_GOLD:
                NotEnoughMoneyBox();
                return false;
            default:
                Utility.Exception_InGameError(result);
                return false;
        }
    }

    /// <summary>The result check of the move and create answers: a refusal for money has its box, any other marks the room drawn again (through <paramref name="markDrawn"/>) and goes to the shared errors.</summary>
    public static bool EntryAccepted(eResult_Game result, Action? markDrawn)
    {
        switch (result)
        {
            case eResult_Game.SUCCESS:
                return true;
            case eResult_Game.ERR_NOT_ENOUGH_GOLD:
                NotEnoughMoneyBox();
                return false;
            default:
                markDrawn?.Invoke();
                Utility.Exception_InGameError(result);
                return false;
        }
    }

    /// <summary>
    /// The move answer's first steps at either table: its result checked, then the old room cleared under the tip
    /// page, the leave button locked and the loading panel hidden; false when the table has nothing more to do.
    /// </summary>
    public static bool MoveAccepted<TPlayer, TOpen, TMade>(eResult_Game result, StudTable<TPlayer, TOpen, TMade>? table)
        where TPlayer : CPlayerInfo
        where TOpen : class
        where TMade : class
    {
        if (!EntryAccepted(result, () => table?.m_RoomJoinDraw = true) || table is null)
        {
            return false;
        }

        table.m_RoomJoinDraw = false;
        table.Success_Room_Change();
        table.Auto_bt_close2();
        HideNetworkLoadingPanel();
        return true;
    }

    public static void HideNetworkLoadingPanel() => Client.Screens.Presenter.Networkd_Loading_Panel?.SetActive(false);

    public static void RefreshJackpot() => Client.Links.Jackpot?.UpdateTcpJackpot(true);
}
