using Client.Framework;
using Common.Protocol;

namespace Client.Games.Holba;

// The common records: emoticons and the reserved safe withdrawal.
public static partial class PROTOCOL_H_Holba
{
    public static void Handler_CSC_BROADCAST_EMOTICON_REQ(PROTOCOL_G2C_EMOTICON_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        Table?.UpdateEmoticon(packet.m_SendUserSeq, packet.m_iEmoticonID);
    }

    /// <summary>My emoticon's answer: a refusal is an in-game error; either way the button comes back a while later.</summary>
    public static void Handler_CSC_SEND_EMOTICON_RESP(PROTOCOL_G2C_EMOTICON_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(packet.m_eResult);
        }

        Table?.uiManager?.Delay_ActiveEmoticonBtn();
    }

    public static void Handler_G2C_RESERVE_WITHDRAW_RESP(PROTOCOL_G2C_RESERVE_WITHDRAW_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            Toast("금고 출금을 할 수 없습니다.");
            return;
        }

        UIManagerHolba.WithdrawPanel.SettingWithdraw(packet.m_Withdraw, true);
    }

    /// <summary>A reserved withdrawal applied at a hand's end; the screen's trouble with it is nobody else's.</summary>
    public static void Handler_G2C_RESERVE_WITHDRAW_NTF(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        try
        {
            Table?.uiManager?.ReserveWithdrawEvent(packet);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException or NullReferenceException or KeyNotFoundException)
        {
            Debug.Write(LogSeverity.Warning, "the reserved withdrawal notice could not be shown: " + error.Message);
        }
    }
}
