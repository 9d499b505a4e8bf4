using Client.Framework;
using Client.Games.Common;
using Platform.Tweens;

namespace Client.Games.Stud;

// The server accepted a room move: the round of the old room is stopped and forgotten, a tip page covers the
// rebuild, and the table is built again for the room the answer names.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    /// <summary>The server accepted a move: the old room's round stopped, the tip page up, the table rebuilt empty, the dealer's greeting.</summary>
    public void Success_Room_Change()
    {
        foreach (var running in (Platform.Routines.Routine?[])[m_OpenCardTimerCR, m_HiddenCardDragCR, m_TimerSoundCR, m_BettingTimerCR, m_GameResultCR, m_SpreadCardsCR, m_MadeInfoCR])
        {
            running?.Stop();
        }

        m_SpreadCardsCR = null;
        m_MadeInfoCR = null;
        StopRoutines(nameof(Draw_CardSpread));
        for (int slot = 0; slot < SeatCount; slot++)
        {
            m_DieAnimationCR[slot]?.Stop();
        }

        BottomBtn_Visible_ALL(false);
        m_StartBettingData_list.Clear();
        m_CurrentRoomID = null;
        m_GameStart = false;
        intrusion_hiddenCard = false;
        Step = 0;
        m_Intrusion_Game = true;
        m_PlayerInfo_dict.Clear();
        World.Client().Links.Jackpot?.StopAllRoutines();
        RebuildTable();

        // Put up after the rebuild, which stops every tween: the page fades in by one.
        LoadingTipPage.Show(World);
        TableEntryBoxes.PlayIntroVoice();
    }

    /// <summary>Every routine and tween stopped, the screen built anew, the room's labels and the card state cleared.</summary>
    protected void RebuildTable()
    {
        StopAllRoutines();
        World.Tweens().KillAll();
        Initialize_Room(_ => { }, isNotDestory: false);
        InitRoomInfo();
        Init_Variables();
    }
}
