using Platform.Core;

namespace Client.Games.SevenPoker;

/// <summary>The resource folder of the stud tables' screens and the names of the tables in it.</summary>
public static class SevenPokerTemplates
{
    public const string Folder = "SevenPoker";
    public const string PhoneTable = "ZelmoraPoker_Poker";
    public const string PcTable = "ZelmoraPoker_Poker_pc";

    // The Hi-Lo tables share the folder; the Seven Poker table never keeps them.
    public const string HiLoPhoneTable = "ZelmoraPoker_HiLow";
    public const string HiLoPcTable = "ZelmoraPoker_HiLow_pc";

    /// <summary>Registers the two Seven Poker tables in the folder once per world.</summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var templates = world.Templates;
        if (!templates.Contains(Folder + "/" + PhoneTable))
        {
            templates.Register(Folder + "/" + PhoneTable, () => SevenPokerTableTemplate.Build(SevenPokerTableTemplate.Phone));
            templates.Register(Folder + "/" + PcTable, () => SevenPokerTableTemplate.Build(SevenPokerTableTemplate.Pc));
        }

        Stud.StudPieces.Register(world, Folder);
    }
}
