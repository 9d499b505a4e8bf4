using Common.Util;

namespace Client.Games.Baccarat;

/// <summary>What a baccarat room's mode says: Super 6 paid on the banker's six, and the card squeeze.</summary>
public static class BaccaratModes
{
    public static bool IsSuper6(eBaccaratMode mode) => ((int)mode & 0xfe) == 2;

    public static bool IsSqueeze(eBaccaratMode mode) => mode is eBaccaratMode.Normal_Squeeze or eBaccaratMode.Super6_Squeeze;

    /// <summary>The mode's name on the room line.</summary>
    public static string Name(eBaccaratMode mode) => mode switch
    {
        eBaccaratMode.Normal_Squeeze => "일반 (스퀴즈)",
        eBaccaratMode.Super6 => "슈퍼6",
        eBaccaratMode.Super6_Squeeze => "슈퍼6 (스퀴즈)",
        _ => "일반",
    };
}
