namespace Client.Games.Stud;

/// <summary>
/// The tap rule of the throw-and-open choice among the four first cards: the first tap names the card to throw,
/// a tap on it again takes that back, a tap on another card then names the card to open and ends the choice.
/// </summary>
public static class StudOpenChoice
{
    /// <summary>What a tap did.</summary>
    public enum Outcome
    {
        Ignored,
        ThrowTakenBack,
        ThrowChosen,
        OpenChosen,
    }

    /// <summary>Applies a tap on <paramref name="cardIndex"/> to the choice held in the two indices (-1: none).</summary>
    public static Outcome Tap(ref int throwIndex, ref int openIndex, int cardIndex)
    {
        if (openIndex >= 0)
        {
            return Outcome.Ignored;
        }

        if (cardIndex == throwIndex)
        {
            throwIndex = -1;
            return Outcome.ThrowTakenBack;
        }

        if (throwIndex < 0)
        {
            throwIndex = cardIndex;
            return Outcome.ThrowChosen;
        }

        openIndex = cardIndex;
        return Outcome.OpenChosen;
    }
}
