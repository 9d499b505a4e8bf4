namespace Client.Services;

/// <summary>
/// The profile screen as the lobby's answers and top bar redraw it: the account and record pages, the loss-limit
/// line, the money labels, the slot record lines and whether its root shows.
/// </summary>
public interface IProfileScreen
{
    /// <summary>Whether the profile's root object is shown; the back key is then the profile's own.</summary>
    bool Profile_Master_Shown { get; }

    void Set_User_info_set();

    void Reset_User_info();

    void Chip_limit_refresh();

    /// <summary>Tells the loss-limit panel how a change ended (1108: the identity check failed).</summary>
    void LossLimitResult(int result) { }

    void Set_Bacarrat_Info();

    void Set_Badugi_Info();

    void Set_Black_Jack_Info();

    void Set_Texas_Holdem_Info();

    void Set_Holdem_badugi_Info();

    void set_slot_info();

    void SetGoldLabel(string text);

    void SetChipLabel(string text);
}
