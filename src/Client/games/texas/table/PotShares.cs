namespace Client.Games.Texas;

/// <summary>How the pot's chips fly to the winners: each takes an even share truncated, the last one what is left.</summary>
public static class PotShares
{
    public static int[] Of(int chips, int winners)
    {
        var shares = new int[Math.Max(winners, 0)];
        int left = chips;
        for (int k = 0; k < shares.Length; k++)
        {
            shares[k] = k == shares.Length - 1 ? left : (int)(chips * (1f / shares.Length));
            left -= shares[k];
        }

        return shares;
    }
}
