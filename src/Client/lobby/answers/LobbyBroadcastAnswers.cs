/*
 * Turns lobby server notices into changes on the client, with the active scene deciding which of
 * them take effect. Handlers that depend on the scene read its name when the notice arrives, so
 * the same notice can change a lobby screen at one moment and a table widget at another. The class
 * holds no state of its own: the gold jackpot and the daily reset record are kept on
 * LobbyTcpManager, and the rest goes straight to a screen, a table or LobbyKick. Where the
 * receiving screen or manager is absent, that part of the notice is dropped.
 */
using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Lobby;

/// <summary>
/// The broadcast notices applied, each by the active scene: jackpot counters, the daily reset, invitations in the
/// lobby, kicks, operator notices and commands, rooms created by others at the tables, jackpot wins in the lobby and
/// identity renewals. "Contains" tests let "Poker" match "Poker_pc".
/// </summary>
internal sealed class LobbyBroadcastAnswers : ILobbyBroadcastAnswers
{
    /// <summary>
    /// Marks a notice as an operator command. Text containing it is kept from the player even when
    /// it matches neither full command below.
    /// </summary>
    private const string QaCommand = "QA_COMMAND";
    private const string ForceQuit = "QA_COMMAND_FORCE_QUITE";
    private const string ForceQuitWebSlot = "QA_COMMAND_FORCE_QUITE_WEB_SLOT";

    /// <summary>
    /// Matched as substrings, so "Baduki_pc" passes through "Baduki". The Holdem scene has its own
    /// branch in JACKPOT_MONEY_REQ.
    /// </summary>
    private static readonly string[] ChipJackpotScenes = [SceneNames.Lobby, "Baduki", "Poker", "Highlow"];

    private static ClientContext Client => ClientContext.Current;

    private static string Scene => World.Current?.Scenes.Active.Name ?? string.Empty;

    private static bool InLobby => Scene.Contains(SceneNames.Lobby, StringComparison.Ordinal);

    public void L2C_CERTIFICATE_RENEW_NTF(PROTOCOL_L2C_CERTIFICATE_RENEW_NTF notice) => Client.Screens.ProfileRefresh?.L2C_CERTIFICATE_RENEW_NTF(notice);

    public void JACKPOT_MONEY_REQ(PROTOCOL_L2C_JACKPOT_MONEY_NTF notice)
    {
        var scene = Scene;
        if (notice.m_JackpotMoney != 0 && ChipJackpotScenes.Any(s => scene.Contains(s, StringComparison.Ordinal)) && Client.Links.Jackpot is { } counter)
        {
            counter.jackpotMoney = notice.m_JackpotMoney;
            counter.UpdateTcpJackpot(false);
        }

        // Stored before the scene is examined and even when it is 0, whereas a chip amount of 0
        // leaves the chip counter untouched.
        LobbyTcpManager.m_goldJackPotMoney = notice.m_JackpotGold;
        if (InLobby)
        {
            Client.Screens.LobbyShellRefresh?.SetGoldJackpotMoney(notice.m_JackpotGold);
        }
        else if (scene == "Holdem" && Client.Games.HoldemGame?.goldJackpot is { } widget)
        {
            // One widget serves both currencies: sub type Friend shows m_JackpotMoney, any type
            // but Normal or Friend shows m_JackpotGold. Without a lobby manager the test is false
            // and gold is shown.
            var chipTable = LobbyTcpManager.Instance?.current_sub_t is eGameSubType.Normal or eGameSubType.Friend;
            widget.jackpotMoney = chipTable ? notice.m_JackpotMoney : notice.m_JackpotGold;
            widget.UpdateGoldJackpot(false);
        }
    }

    public void DAILY_RESET_REQ(PROTOCOL_L2C_DAILY_RESET_NTF notice)
    {
        // A notice without a reset record leaves the kept one in place, because the loss-limit
        // answer writes into that record.
        if (LobbyTcpManager.Instance is { } lobby && notice.m_UserInitInfo is { } reset)
        {
            lobby.m_userInitInfo = reset;
        }
    }

    public void BROADCAST_FRIEND_INVITE_REQ(PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF notice)
    {
        if (InLobby)
        {
            Client.Screens.Social?.CreateInvitePopup(notice);
        }
    }

    /// <summary>
    /// The number is cast without a range check; LobbyKick.Apply shows no box for a value it does
    /// not list.
    /// </summary>
    public void BROADCAST_KICK_REQ(PROTOCOL_L2C_KICK_NTF notice) => LobbyKick.Apply((PROTOCOL_L2C_KICK_NTF.eKick)notice.m_eKick);

    public void RESERVE_JACKPOT_RESP(PROTOCOL_L2C_JACKPOT_NTF notice)
    {
        if (notice.m_Ntf is not null && InLobby)
        {
            Renewal_Head.instance?.RESP_JacpotNotice_NTF(notice);
        }
    }

    public void CHECK_NOTICE(PROTOCOL_L2C_NOTICE_NTF notice)
    {
        var text = notice.m_Notice;
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        // Commands are compared whole because the web-slot command begins with the quit command: a
        // Contains test for ForceQuit would close the client on both.
        if (!text.Contains(QaCommand, StringComparison.Ordinal))
        {
            if (MessageManager.Instance is { } messages)
            {
                messages.StartRoutine(messages.Check_Notice(text), nameof(MessageManager.Check_Notice));
            }
        }
        else if (text == ForceQuit)
        {
            World.Current?.RequestQuit();
        }
        else if (text == ForceQuitWebSlot && Client.Screens.LobbyWebPages.SlotPageOpen)
        {
            Client.Screens.LobbyWebPages.clear_web_view();
        }
    }

    public void L2C_CREATED_ROOM_NTF(PROTOCOL_L2C_CREATED_ROOM_NTF notice)
    {
        // The player's own room needs no announcement to its creator.
        if (notice.m_UserSeq == LobbyTcpManager.m_userSeq)
        {
            return;
        }

        var games = Client.Games;
        // Whole scene names are listed here, so a new table scene needs its own entry; an unlisted
        // one yields null and the notice is dropped.
        var window = Scene switch
        {
            "Holdem" or "OmahaHoldem" => games.HoldemGame?.createRoomNotify,
            "Poker" or "Poker_pc" => games.PokerTable?.createRoomNotify,
            "Highlow" or "Highlow_pc" => games.HighLowTable?.createRoomNotify,
            "Baduki" or "Baduki_pc" => games.BadugiMenu?.createRoomNotify,
            _ => null,
        };
        window?.AddCreateRoomNotify(notice.m_eGameType, notice.m_eGameSubType, notice.m_nSeed, notice.m_dtTime);
    }
}
