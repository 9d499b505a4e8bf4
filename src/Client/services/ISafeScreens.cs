using Common.Protocol;

namespace Client.Services;

/// <summary>The safe screen as the lobby's category switch, user-info refresh and safe answers reach it.</summary>
public interface ISafeScreen
{
    /// <summary>Shows the class header or the no-class notice, then redraws the current mode.</summary>
    void Reset_Member_info();

    /// <summary>Redraws the wallet and safe balances of the current mode from the account record.</summary>
    void Parse_Info(CUserInfo myInfo);

    void Res_Use_Safe(PROTOCOL_L2C_USE_SAFE_RESP answer);

    void Res_Use_Chip_safe(PROTOCOL_L2C_USE_SAFE_CHIP_RESP answer);
}

/// <summary>The rakeback piggy bank as the lobby's category switch and its payout answer reach it.</summary>
public interface IPiggyScreen
{
    /// <summary>Shows the class header or the no-class notice.</summary>
    void Reset_Member_info();

    /// <summary>Redraws the savings and the wallet from the account record.</summary>
    void Parse_Info(CUserInfo myInfo);

    /// <summary>Shows a payout the lobby has already stored into the account record.</summary>
    void RESP_Piggiy_result(PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP answer);
}
