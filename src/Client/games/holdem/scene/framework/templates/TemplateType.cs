namespace Client.Games.Holdem;

/// <summary>The hold'em template tables; a table's file is its name followed by ".bin".</summary>
public enum TemplateType
{
    None = -1,
    HoldemObjectData = 1401,
    HoldemPokerCard = 1601,
    HoldemResourceData = 1701,
    TexaspokerChannel = 2001,
}
