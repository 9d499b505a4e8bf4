namespace Client.Services;

/// <summary>What the nickname box reads of the profile screen, and the nickname answer writes.</summary>
public interface IUserProfile
{
    /// <summary>Unix time (seconds) from which the player may change the nickname again.</summary>
    uint nickuseDate { get; set; }

    /// <summary>Opens the nation choice; the lobby opens it for an account that has no nation yet.</summary>
    void act_nation_change_pop(bool open, bool fromProfile);

    /// <summary>Shows the profile on its info tab, also before the lobby first opened it.</summary>
    void Post_Open() { }

    /// <summary>Shows the flag of the nation the server just stored.</summary>
    void change_nation_flag(Common.Protocol.PROTOCOL_L2C_CHANGE_NATION_RESP answer) { }
}
