namespace Client.Services;

/// <summary>A betting-button row of blackjack or baccarat: the six chip values of a room's buttons.</summary>
public interface IBettingChipRow
{
    long m_0 { get; }
    long m_1 { get; }
    long m_2 { get; }
    long m_3 { get; }
    long m_4 { get; }
    long m_5 { get; }
}
