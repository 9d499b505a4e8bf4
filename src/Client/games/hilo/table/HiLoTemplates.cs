using Common.Util;
using Platform.Core;

namespace Client.Games.HiLo;

/// <summary>The Hi-Lo tables in the stud tables' resource folder, which the Seven Poker tables share.</summary>
public static class HiLoTemplates
{
    public const string Folder = "SevenPoker";
    public const string PhoneTable = "ZelmoraPoker_HiLow";
    public const string PcTable = "ZelmoraPoker_HiLow_pc";

    // The Seven Poker tables of the same folder, never kept by the Hi-Lo table.
    private static readonly string[] Tables = [PhoneTable, PcTable, "ZelmoraPoker_Poker", "ZelmoraPoker_Poker_pc"];

    /// <summary>The Hi-Lo table of <paramref name="market"/>.</summary>
    public static string TableFor(eMarketType market) => market == eMarketType.PC ? PcTable : PhoneTable;

    /// <summary>Whether <paramref name="name"/> is one of the folder's four table screens.</summary>
    public static bool IsTable(string name) => Tables.Contains(name, StringComparer.Ordinal);

    /// <summary>Registers the two Hi-Lo tables and the round's pieces (cards, icons, chips, pile) in the folder once per world.</summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var templates = world.Templates;
        if (!templates.Contains(Folder + "/" + PhoneTable))
        {
            templates.Register(Folder + "/" + PhoneTable, () => HiLoTableTemplate.Build(HiLoTableTemplate.Phone));
            templates.Register(Folder + "/" + PcTable, () => HiLoTableTemplate.Build(HiLoTableTemplate.Pc));
        }

        Stud.StudPieces.Register(world, Folder);
    }
}
