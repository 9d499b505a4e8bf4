using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the tai sai one-way notices: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_TS_NTF : PROTOCOL_BASE
{
    public PROTOCOL_TS_NTF()
    {
        m_Category = ePROTOCOL_CATEGORY.CTS_GAME;
    }
}

/// <summary>Base of the tai sai records that ask: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_TS_REQ : PROTOCOL_BASE
{
    public PROTOCOL_TS_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CTS_GAME;
    }
}

/// <summary>Base of the tai sai answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_TS_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_TS_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CTS_GAME;
    }
}

/// <summary>Tai sai: the player's bet. Sent by the client; answered by <see cref="PROTOCOL_TS2C_BETTING_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TS_BETTING_REQ : PROTOCOL_TS_REQ
{
    public long m_BetMoney;
    public eTaiSaiBetArea m_BetArea;

    public PROTOCOL_C2TS_BETTING_REQ()
    {
        m_PacketIndex = (ushort)eGAME_TS.C2TS_BETTING_REQ;
    }
}

/// <summary>Tai sai: the game money after the bet. Sent by the server in answer to <see cref="PROTOCOL_C2TS_BETTING_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TS2C_BETTING_RESP : PROTOCOL_TS_RESP
{
    public long m_GameMoney;

    public PROTOCOL_TS2C_BETTING_RESP()
    {
        m_PacketIndex = (ushort)eGAME_TS.TS2C_BETTING_RESP;
    }
}

/// <summary>Tai sai: a bet made at the table. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TS2C_BETTING_NTF : PROTOCOL_TS_NTF
{
    public eTaiSaiBetArea m_BetArea;
    public long m_ToalBetMoney;

    public PROTOCOL_TS2C_BETTING_NTF()
    {
        m_PacketIndex = (ushort)eGAME_TS.TS2C_BETTING_NTF;
    }
}

/// <summary>Tai sai: taking back the bets of this round. Sent by the client; answered by <see cref="PROTOCOL_TS2C_BETTING_CANCEL_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TS_BETTING_CANCEL_REQ : PROTOCOL_TS_REQ
{
    public eTaiSaiBetArea m_BetArea;

    public PROTOCOL_C2TS_BETTING_CANCEL_REQ()
    {
        m_PacketIndex = (ushort)eGAME_TS.C2TS_BETTING_CANCEL_REQ;
    }
}

/// <summary>Tai sai: the game money after the bets were taken back. Sent by the server in answer to <see cref="PROTOCOL_C2TS_BETTING_CANCEL_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TS2C_BETTING_CANCEL_RESP : PROTOCOL_TS_RESP
{
    public long m_GameMoney;

    public PROTOCOL_TS2C_BETTING_CANCEL_RESP()
    {
        m_PacketIndex = (ushort)eGAME_TS.TS2C_BETTING_CANCEL_RESP;
    }
}

/// <summary>Tai sai: the end of the player's betting. Sent by the client; answered by <see cref="PROTOCOL_TS2C_BETTING_END_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TS_BETTING_END_REQ : PROTOCOL_TS_REQ
{
    public PROTOCOL_C2TS_BETTING_END_REQ()
    {
        m_PacketIndex = (ushort)eGAME_TS.C2TS_BETTING_END_REQ;
    }
}

/// <summary>Tai sai: whether betting ended. Sent by the server in answer to <see cref="PROTOCOL_C2TS_BETTING_END_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TS2C_BETTING_END_RESP : PROTOCOL_TS_RESP
{
    public bool m_bBettingEnd;

    public PROTOCOL_TS2C_BETTING_END_RESP()
    {
        m_PacketIndex = (ushort)eGAME_TS.TS2C_BETTING_END_RESP;
    }
}

/// <summary>Tai sai: rolling the dice. Sent by the client; answered by <see cref="PROTOCOL_TS2C_SHOOT_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TS_SHOOT_REQ : PROTOCOL_TS_REQ
{
    public PROTOCOL_C2TS_SHOOT_REQ()
    {
        m_PacketIndex = (ushort)eGAME_TS.C2TS_SHOOT_REQ;
    }
}

/// <summary>Tai sai: the acceptance of the roll. Sent by the server in answer to <see cref="PROTOCOL_C2TS_SHOOT_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TS2C_SHOOT_RESP : PROTOCOL_TS_RESP
{
    public PROTOCOL_TS2C_SHOOT_RESP()
    {
        m_PacketIndex = (ushort)eGAME_TS.TS2C_SHOOT_RESP;
    }
}

/// <summary>Tai sai: the rolled dice. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TS2C_RESULT_DICE_NTF : PROTOCOL_TS_NTF
{
    public CTaiSaiResultDice? m_Dice;

    public PROTOCOL_TS2C_RESULT_DICE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_TS.TS2C_RESULT_DICE_NTF;
    }
}

/// <summary>Tai sai: the round's result. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TS2C_RESULT_NTF : PROTOCOL_TS_NTF
{
    public CTaiSaiPlayerInfo? m_Player;
    public long m_ChangeMoney;
    public long m_OverMaxMoney;
    public CTaiSaiResultBoard? m_Board;
    public List<CTaiSaiResultArea>? m_vResult;

    public PROTOCOL_TS2C_RESULT_NTF()
    {
        m_PacketIndex = (ushort)eGAME_TS.TS2C_RESULT_NTF;
    }
}

/// <summary>Tai sai: the round state with the server tick and the tick of the next change. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TS2C_ROUND_STATE_NTF : PROTOCOL_TS_NTF
{
    public eTaiSaiRoundState m_RoundState;
    public uint m_ServerTick;
    public uint m_NextTick;

    public PROTOCOL_TS2C_ROUND_STATE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_TS.TS2C_ROUND_STATE_NTF;
    }
}

/// <summary>Tai sai: the new shooter's position. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TS2C_CHANGE_SHOOTER_NTF : PROTOCOL_TS_NTF
{
    public int m_nShooterPos;

    public PROTOCOL_TS2C_CHANGE_SHOOTER_NTF()
    {
        m_PacketIndex = (ushort)eGAME_TS.TS2C_CHANGE_SHOOTER_NTF;
    }
}
