/*
 * Holds one member's identity, chips and win and loss counts as plain fields; CTournamentPlayer
 * extends it, so a field added here also appears on seated players.
 */
namespace Common.Protocol;

/// <summary>A registered tournament member's state.</summary>
[Serializable]
public class CInfoTournamentMember
{
    public long user_seq;
    public string? nickname;
    public long chip;
    public int costume;
    public short members;
    public byte re_buy;
    public byte re_entry;
    public byte addon;
    public int win_count;
    public int lose_count;
    public long result_chip;
    public string? nation;
    public DateTime updatedate;
    public int giveup;
}
