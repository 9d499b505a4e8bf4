using Client.Framework;
using Common.Protocol;

namespace Client.Games.Badugi;

// The server's word on the player's bet.
public static partial class PacketHandler_Baduki
{
    /// <summary>The bet taken: a refusal shows its error and ends a room move; either way the drawing is complete.</summary>
    public static void Handler_CLB_GAME_BETTING_ERROR_FIN(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_BETTING_NTF>(packet) is not { } answer)
        {
            return;
        }

        if (answer.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(answer.m_eResult);
            Util.Change_Room = false;
        }

        DrawingCompleted();
    }
}
