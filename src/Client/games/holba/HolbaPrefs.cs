namespace Client.Games.Holba;

/// <summary>The stored preferences the Holba table reads at its start (integer 1 on, 0 off).</summary>
public static class HolbaPrefs
{
    /// <summary>Automatic card cutting, on unless the player turned it off.</summary>
    public const string CardCutting = "holba_cardcutting";

    /// <summary>The evening squeeze, on unless the player turned it off.</summary>
    public const string Squeeze = "squeezAble";
}
