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
}
