namespace Client.Services;

/// <summary>What the nickname box reads of the profile screen, and what the lobby's answers refresh on it.</summary>
public interface IUserProfile
{
    /// <summary>Unix time (seconds) from which the player may change the nickname again.</summary>
    uint nickuseDate { get; }

    /// <summary>Goes on with the nickname change once the item list has arrived.</summary>
    void OpenNickPopup(int result);

    /// <summary>Redraws the profile's loss-limit panel.</summary>
    void About_Loose();

    /// <summary>Redraws the older my-info popup, when it is in the scene.</summary>
    void SetMyInfo();
}
