/*
 * Applies answers about refills, safes, coupons, rake-back and the loss limit, along with relayed
 * tournament data. Handlers that change session values write them to LobbyTcpManager before
 * calling a screen, so the screen redraws from current numbers. Several answers are simply
 * forwarded with their result code, and the receiving screen decides what to show. The chip refill
 * is the most involved: it combines the member's class, a data table row and new requests to the
 * server.
 */
using System.Globalization;
using Client.Framework;
using Client.Net;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The money-service answers applied (class chip refill, safes, withdrawal, free charges, coupons, rake-back, the
/// loss limit) and the tournament data the lobby relays. Amounts and limits are kept on the lobby; each answer goes
/// to the screen that shows it when that screen is in the scene.
/// </summary>
internal sealed class LobbyMoneyServiceAnswers : ILobbyMoneyServiceAnswers
{
    private static ClientScreens Screens => ClientContext.Current.Screens;

    public void REQUEST_MEMBERS_CHIP_REFIL_RESP(PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP answer)
    {
        var lobby = LobbyTcpManager.Instance;
        // The class type selects the table row with the refill limits; with no lobby or no member
        // record it falls back to 0. The row may be missing, so both cases that use it test for
        // null.
        var membersType = lobby?.m_membersInfo?.m_iMembersType ?? 0;
        var membership = ClientContext.Current.Data.DataTables.GetMembers(membersType);
        switch (answer.m_eResult)
        {
            case eResult_Lobby.SUCCESS:
                LobbyToast.Show(1557, "클래스 칩 리필이 완료되었습니다.");
                // Two requests with different tags, since the tag decides which refresh runs when
                // the matching player answer arrives.
                lobby?.ReqPlayerInfo(PacketEnum.PLAYERiNFO.MEMBERSCHIPREFILL);
                lobby?.ReqPlayerInfo(PacketEnum.PLAYERiNFO.MYINFO);
                if (lobby?.m_membersInfo is { } members)
                {
                    // Set locally so the kept record shows the refill as used without waiting for
                    // the answers requested above.
                    members.m_iMembersChipRefillCount = 1;
                }

                // A missing row costs only the label; the toast, the requests and the new login
                // request still go ahead.
                if (membership is null)
                {
                    Debug.LogWarning($"no membership row {membersType} for the refills of the day; the count is not shown");
                }
                else
                {
                    // The first number is fixed at 1, and the second is the row's daily allowance:
                    // with m_DayUseCount 3 the label reads "1/3".
                    Screens.ProfileRefresh?.SetFreeChipLeft(string.Create(CultureInfo.InvariantCulture, $"1/{membership.m_DayUseCount}"));
                }

                lobby?.ReqReLogin();
                break;
            case eResult_Lobby.ERR_CAN_NOT_REFIL_CHIP:
                // The toast needs the limit from the row, so without a row nothing is shown but
                // the log warning.
                if (membership is null)
                {
                    Debug.LogWarning($"no membership row {membersType} for the refill limit; its toast is skipped");
                    break;
                }

                LobbyToast.Show(Localize_manager.Localize(1558, "보유 칩 {0} 초과시\r\n사용할 수 없습니다.",
                    Util.GetLimitNumber(membership.m_GameChipRefill.ToString(CultureInfo.InvariantCulture))));
                break;
            case eResult_Lobby.ERR_MEMBERS_EXPIRED:
                LobbyToast.Show(1559, "클래스 기간이 종료되었습니다.");
                break;
            default:
                LobbyToast.Error(1560, "수령에 실패하였습니다.");
                break;
        }
    }

    public void USE_SAFE_RESP(PROTOCOL_L2C_USE_SAFE_RESP answer) => Screens.Safe?.Res_Use_Safe(answer);

    /// <summary>
    /// Only the result code is passed on, and the social screen handles the outcome of the account
    /// deletion.
    /// </summary>
    public void REQUEST_WITHRAW_RESP(PROTOCOL_L2C_WITHRAW_RESP answer) => Screens.Social?.GetAccountDelete((int)answer.m_eResult);

    public void REQUEST_FREE_CHARGE_RESP(PROTOCOL_L2C_FREE_CHARGE_RESP answer) => Screens.ProfileRefresh?.RESP_Refile_chip(answer);

    public void REQUEST_USE_COUPON_RESP(PROTOCOL_L2C_USE_COUPON_RESP answer) => MessageManager.Instance?.UseCouponResult(answer);

    public void CHIP_USE_SAFE_RESP(PROTOCOL_L2C_USE_SAFE_CHIP_RESP answer) => Screens.Safe?.Res_Use_Chip_safe(answer);

    public void RakeBack_Ack(PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP answer)
    {
        if (LobbyTcpManager.Instance is { } lobby)
        {
            // Both balances are overwritten with the server's totals rather than added to, so
            // applying the same answer twice gives the same amounts.
            lobby.userInfo.m_RakeBackGold = answer.m_RakeBackGold;
            lobby.userInfo.m_Gold = answer.m_UserGold;
        }

        Screens.Piggy?.RESP_Piggiy_result(answer);
        // An open slot page shows its own gold figure, which has to be updated separately from the
        // session value.
        if (Renewal_Head.instance is not null && Screens.LobbyWebPages.SlotPageOpen)
        {
            Screens.LobbyWebPages.refresh_top_gold(answer.m_UserGold);
        }
    }

    public void L2C_CHANGE_LOSECHIP_TYPE_RESP(PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP answer)
    {
        // The type and the change count move together and only on SUCCESS; on another code the
        // kept settings stay.
        if (answer.m_eResult == eResult_Lobby.SUCCESS && LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_userInitInfo.m_LoseChipType = answer.m_LoseChipType;
            lobby.m_userInitInfo.m_LoseChipChangeCnt = answer.m_LoseChipChangeCnt;
            lobby.ReqReLogin();
        }

        // Runs after the record is updated and for failures too, so the screen shows the settings
        // in force before it gets the result.
        Screens.ProfileRefresh?.About_Loose();
        Screens.ProfileRefresh?.LimitChipResult((int)answer.m_eResult);
    }

    public void TL2C_BLIND_TABLE_RESP(PROTOCOL_TL2C_BLIND_TABLE_RESP answer)
    {
        if (LobbyTcpManager.Instance is { } lobby)
        {
            // A missing table empties the kept one instead of leaving the former blinds in place.
            lobby.blind_table = answer.m_tblBlind ?? [];
        }
    }

    public void TL2C_TOURNAMENT_USERDATA_RESP(PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP answer)
    {
        // Ticket data is passed on only while the lobby shell exists, the same condition as for
        // seed tickets.
        if (Renewal_Head.instance is not null)
        {
            Screens.TournamentLobby?.HT_my_tournament_ticket(answer);
        }
    }
}
