namespace Client.Games.Baccarat;

/// <summary>The chip codes of the chip row's amounts.</summary>
public static class BC_BettingMoneyWidget
{
    /// <summary>The code of an amount; 20 for an amount the table has no code for.</summary>
    public static int GetStrBettingType(long amount)
    {
        for (int code = 20; code <= 36; code++)
        {
            if (BaccaratMgr.Translator(code) == amount)
            {
                return code;
            }
        }

        return 20;
    }
}
