namespace Client.Games.Holdem;

/// <summary>A seated user of the hold'em room as the widgets look it up: who and how much, the seat panel and object, the seat and the server's chair and order.</summary>
public sealed class HoldemUserInfo
{
    public HoldemSeatUser userInfo = new();

    public UIUserInfoHoldem? uiCtrUerInfo;

    /// <summary>The user's 3D seat object, while seated.</summary>
    public CCFObj_PlayerHoldem? player;

    /// <summary>The screen seat.</summary>
    public int slot;

    public int iChair;

    public int iOrder;

    public long betMoney;

    public void GainBetMoney(long money) => betMoney += money;

    public void SetBetMoney(long money) => betMoney = money;

    public override string ToString() => $"NickName : {userInfo.NickName}, UserSeq : {userInfo.UserSeq}, slot : {slot}, iChair : {iChair}, iOrder : {iOrder}";
}

/// <summary>The user of a seat: user seq and money at the table, with the name, avatar, level and membership shown.</summary>
public sealed class HoldemSeatUser
{
    public long UserSeq;

    public long Money;

    public string NickName = string.Empty;

    public uint avatarSeq;

    public int level;

    public int membersSeq;
}
