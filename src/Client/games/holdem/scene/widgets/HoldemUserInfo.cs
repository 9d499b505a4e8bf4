namespace Client.Games.Holdem;

/// <summary>A seated user of the hold'em room as the widgets look it up: who and how much, and the seat panel.</summary>
public sealed class HoldemUserInfo
{
    public HoldemSeatUser userInfo = new();

    public UIUserInfoHoldem? uiCtrUerInfo;

    /// <summary>The user's 3D seat object, while seated.</summary>
    public CCFObj_PlayerHoldem? player;
}

/// <summary>The user of a seat: user seq and money at the table.</summary>
public sealed class HoldemSeatUser
{
    public long UserSeq;

    public long Money;
}
