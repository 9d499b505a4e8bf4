using Client.Games.Badugi;
using Client.Tests.Games.Stud.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Badugi.Support;

/// <summary>A Badugi table's world: the link connected for low badugi, the entry values the test sets, frames stepped by the test.</summary>
public sealed class BadugiTableRig : StudTableRig<badugi_manager>
{
    public const long PlayerSeq = 5501;

    public BadugiTableRig(eMarketType market = eMarketType.PC)
        : base(GAME_TYPE.LOW_BADUKI, ("Baduki", "Baduki_pc"), BadugiScene.Build, market, (BadugiScene.PhoneBuildIndex, BadugiScene.PcBuildIndex)) =>
        Link.UseTable(GAME_TYPE.LOW_BADUKI, () => new CBaduki_PacketH());

    protected override badugi_manager? LiveTable => badugi_manager.Instance;

    public InfoUI_Manager Menu => Host.World.FindFirst<InfoUI_Manager>() ?? throw new InvalidOperationException("No Badugi menu in the scene.");

    /// <summary>Connects, sets the own user and loads the table; the start routine has asked for its room when this returns.</summary>
    public badugi_manager Start(string? scene = null)
    {
        Connect();
        userData = new CUserData { m_UserSeq = PlayerSeq };
        LoadTable(scene);
        Pass(0.6f);
        return Table;
    }

    /// <summary>Gives the table five seats, the player's own at <paramref name="mySeat"/> (none for −1), as the room answers would.</summary>
    public void Seat(int mySeat, eGameSubType room = eGameSubType.Normal, bool master = false)
    {
        var table = Table;
        table.Baduki_RoomType = room;
        table.User = [.. Enumerable.Range(0, badugi_manager.SeatCount).Select(_ => new badugi_manager.CB_UserManager())];
        table.User_UI = [.. Enumerable.Range(0, badugi_manager.SeatCount).Select(_ => new badugi_manager.CB_UserUIManager())];
        table.Me_Index = mySeat;
        if (mySeat >= 0)
        {
            table.User[mySeat].SetPlayUser("KR", 100_000, "me", mySeat + 1, true, new badugi_manager.CB_GameRoomManager { User_Live_State = true }, true, PlayerSeq,
                false, false, 0, master, false);
        }

        table.ReadRoomInfo = true;
    }

    /// <summary>Seats a player of sequence <paramref name="seq"/> as a room answer would and draws his panel, playing this game.</summary>
    public void SeatDrawn(int seat, long seq)
    {
        var table = Table;
        table.room_Data ??= new CLowBadugiRoomData { m_eRoundState = eRoundState.Wait };
        table.User_Data_Set(seat, new CLowBadugiPlayerInfo { m_UserSeq = seq, m_iChair = seat + 1, m_sNickname = "p" + seq, m_GameMoney = 70_000, m_sNation = "KR" });
        table.ui_init_User(seat);
        table.User[seat].InGame = true;
        table.User[seat].Room_User_Data!.User_Live_State = true;
    }
}
