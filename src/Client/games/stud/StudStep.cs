namespace Client.Games.Stud;

/// <summary>
/// The round states both stud games number alike, from Wait to the fourth betting street; what follows differs
/// by game and is named by its <see cref="StudRules"/>.
/// </summary>
public static class StudStep
{
    public const int Wait = 1;
    public const int Ready = 2;
    public const int Start = 3;
    public const int Shuffle = 4;
    public const int Spread = 5;
    public const int ThrowNOpenCard = 6;
    public const int ThrowComplete = 7;
    public const int FirstSpread = 8;
    public const int CompleteFirstSpread = 9;
    public const int FirstBetting = 10;
    public const int SecondSpread = 11;
    public const int CompleteSecondSpread = 12;
    public const int SecondBetting = 13;
    public const int ThirdSpread = 14;
    public const int CompleteThirdSpread = 15;
    public const int ThirdBetting = 16;
    public const int FourthSpread = 17;
    public const int CompleteFourthSpread = 18;
    public const int FourthBetting = 19;

    public static bool IsBetting(int step) => step is FirstBetting or SecondBetting or ThirdBetting or FourthBetting;

    /// <summary>The cards a live player holds in a betting state: 4, 5, 6 and 7 in the four streets; null outside them.</summary>
    public static int? BettingStreet(int step) => step switch
    {
        FirstBetting => 4,
        SecondBetting => 5,
        ThirdBetting => 6,
        FourthBetting => 7,
        _ => null,
    };
}
