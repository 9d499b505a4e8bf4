namespace Common.Util;

/// <summary>Play action of a blackjack hand.</summary>
public enum eBlackjackAction : byte
{
    eHit = 0,
    eStay = 1,
    eDoubleDown = 2,
    eSplit = 3,
    eSurrender = 4,
}
