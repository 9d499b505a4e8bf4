namespace Client.Framework;

/// <summary>
/// Turns the neutral voice names the screens write ("V_DM03_game_start", "V_UM_18_baduki_stay", "V_UWP1_lobby_intro1")
/// into the recorded clip names, whose prefix says whose voice it is: "SFD_" and "SMD_" for the female and male
/// dealer, "SFU_" and "SMU_" for the female and male player. Whichever marker a caller wrote, the chosen voices win.
/// </summary>
public static class VoiceNames
{
    public const string FemaleDealer = "SFD_";
    public const string MaleDealer = "SMD_";
    public const string FemaleUser = "SFU_";
    public const string MaleUser = "SMU_";

    private const string DealerMale = "V_DM";
    private const string DealerFemale = "V_DW";
    private const string UserMale = "V_UM_";
    private const string UserFemale = "V_UW";

    /// <summary>The clip name of a neutral voice name, for the stored dealer and player voice choices.</summary>
    public static string Rewrite(string name, bool femaleDealer, bool femaleUser)
    {
        // First pass by whose voice the name asks for; the second catches the marker of the other sex.
        if (name.Length >= 3)
        {
            name = name[2] switch
            {
                'D' => femaleDealer ? name.Replace(DealerMale, FemaleDealer, StringComparison.Ordinal) : name.Replace(DealerFemale, MaleDealer, StringComparison.Ordinal),
                'U' => femaleUser ? name.Replace(UserMale, FemaleUser, StringComparison.Ordinal) : name.Replace(UserFemale, MaleUser, StringComparison.Ordinal),
                _ => name,
            };
        }

        if (name.Contains(UserFemale, StringComparison.Ordinal))
        {
            return name.Replace(UserFemale, FemaleUser, StringComparison.Ordinal);
        }

        if (name.Contains(UserMale, StringComparison.Ordinal))
        {
            return name.Replace(UserMale, MaleUser, StringComparison.Ordinal);
        }

        if (name.Contains(DealerFemale, StringComparison.Ordinal))
        {
            return name.Replace(DealerFemale, FemaleDealer, StringComparison.Ordinal);
        }

        return name.Replace(DealerMale, MaleDealer, StringComparison.Ordinal);
    }

    /// <summary>
    /// The clip name of a dealer's own sound name ("34_baccarat_nomorebet"): the chosen dealer's prefix in front.
    /// A player's neutral name is kept as it is.
    /// </summary>
    public static string DealerClip(string name, bool femaleDealer) =>
        name.Contains(UserFemale, StringComparison.Ordinal) || name.Contains(UserMale, StringComparison.Ordinal)
            ? name
            : (femaleDealer ? FemaleDealer : MaleDealer) + name;

    /// <summary>The clip name of a player's own sound name: the chosen player voice's prefix in front.</summary>
    public static string UserClip(string name, bool femaleUser) => (femaleUser ? FemaleUser : MaleUser) + name;
}
