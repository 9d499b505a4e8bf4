namespace Common.Util;

/// <summary>Reward kind of a tournament.</summary>
public enum eTournamentType : byte
{
    Guarantee = 1,
    NonGuarantee = 2,
    SeedTicket = 3,
}
