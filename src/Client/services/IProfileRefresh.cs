using Common.Protocol;

namespace Client.Services;

/// <summary>What the lobby's answers refresh on the profile screen and the older my-info popup.</summary>
public interface IProfileRefresh
{
    /// <summary>Goes on with the nickname change once the item list has arrived.</summary>
    void OpenNickPopup(int result);

    /// <summary>Redraws the profile's loss-limit panel.</summary>
    void About_Loose();

    /// <summary>Redraws the older my-info popup, when it is in the scene.</summary>
    void SetMyInfo();

    /// <summary>Shows the class chip refills used today, as "used/allowed".</summary>
    void SetFreeChipLeft(string text);

    /// <summary>Applies a free charge answer: its toasts, the refill count and the daily limit.</summary>
    void RESP_Refile_chip(PROTOCOL_L2C_FREE_CHARGE_RESP answer);

    /// <summary>Reports the loss-limit popup's result.</summary>
    void LimitChipResult(int result);

    /// <summary>Shows the recommender just registered.</summary>
    void RelationAddSucceed();

    /// <summary>Applies an identity check's result.</summary>
    void L2C_CERTIFICATE_RENEW_NTF(PROTOCOL_L2C_CERTIFICATE_RENEW_NTF notice);
}
