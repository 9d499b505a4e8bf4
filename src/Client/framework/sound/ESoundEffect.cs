namespace Client.Framework;

/// <summary>The named effects a button may carry; none is defined beyond the empty choice.</summary>
public enum ESoundEffect
{
    None = -1,
}
