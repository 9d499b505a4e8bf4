/*
 * Runs the real window in two ways and checks the pictures it saves. The popup theory builds the
 * table scene in a host of its own, where a private behaviour puts one popup up at its tenth
 * update; the host runs to its frame limit, and the saved screenshot is then loaded to check its
 * size. The room theory plays a mouse road from start to end, then compares the pictures and room
 * facts the road recorded with its row. Both write to the same folder, and what the pictures show
 * is left to the person who opens them.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup;
using Common.Util;
using Platform.Core;
using Platform.Hosting;
using Raylib_cs;

namespace Client.Tests.Games.Badugi;

/// <summary>The Badugi table drawn by the real window, each of its start-up popups put up on it, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BadugiWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "badugi");

    [WindowTheory]
    [InlineData("wait")]
    [InlineData("start")]
    [InlineData("room-info")]
    [InlineData("emoticons")]
    public void Each_popup_is_drawn_over_the_table(string shot)
    {
        Directory.CreateDirectory(Pictures);
        string path = Path.Combine(Pictures, "badugi-" + shot + ".png");
        // An old picture is removed first, so a run that saves nothing cannot pass on the file of
        // an earlier one. The folder is made before this because File.Delete accepts a missing
        // file but throws on a missing folder.
        File.Delete(path);
        // The popup goes up at the tenth update, so a limit of 90 frames leaves about eighty for
        // it to be drawn and settle before the run ends.
        var host = new WindowHost(new WindowHostOptions { FrameLimit = 90, ScreenshotPath = path }, new PlatformLogBridge());
        using (host.World.Enter())
        {
            Program.Install(host, []);
            ProjectManager.Instance.Market_Platform = eMarketType.PC;
            // The name registered here must be the one given to Run below. The table is built
            // before the stage is added, because Stage looks for the table once and does not try
            // again.
            host.World.Scenes.Register("Baduki_shot", world =>
            {
                BadugiScene.Build(world);
                world.CreateRoot("stage").AddBehaviour(new Stage(shot));
            });
            host.Run("Baduki_shot");
        }

        var picture = Raylib.LoadImage(path);
        try
        {
            // LoadImage needs no open window, and for a missing file it gives an image of zero
            // width, so a run that saved nothing fails here. The image lives in unmanaged memory,
            // hence the unload in the finally block.
            Assert.True(picture.Width == 1280 && picture.Height == 720, $"the picture is {picture.Width}×{picture.Height}");
        }
        finally
        {
            Raylib.UnloadImage(picture);
        }
    }

    // The way in: the pictures saved, then the room change offered, the own slot, the regulars and the room's kind.
    public static TheoryData<string, string[], bool, int, eGameSubType> Roads => new()
    {
        { nameof(BadugiWindowRoad.Chip), ["chip-room-entered", "info-popup", "betting-round", "exchange-round"], true, 3, eGameSubType.Normal },
        { nameof(BadugiWindowRoad.OneToOneRoom), ["one-to-one-room"], false, 1, eGameSubType.GoldGame },
        { nameof(BadugiWindowRoad.GoldFriendRoom), ["gold-friend-room", "gold-friend-allin"], false, 2, eGameSubType.FriendGold },
        { nameof(BadugiWindowRoad.FriendTalk), ["friend-room-master", "invite-list", "invite-countdown", "votekick-confirm", "emoticon"], false, 2, eGameSubType.FriendGold },
    };

    [WindowTheory]
    [MemberData(nameof(Roads))]
    public void A_newcomer_enters_a_room_of_the_house_by_mouse_and_sits_at_the_bottom_among_its_regulars(string roomName, string[] pictures, bool roomChange,
        int regulars, eGameSubType kind)
    {
        // The row carries a field's name and reflection turns it into the room. GetField without
        // flags finds public fields, so one made internal would give null and fail on this line.
        var room = (BadugiWindowRoad.Room)typeof(BadugiWindowRoad).GetField(roomName)!.GetValue(null)!;
        using var road = new BadugiWindowRoad(Pictures, room);

        road.Play();

        Assert.Equal(pictures, road.Pictures);
        // The zero is the player's own slot: whatever the room, he is expected in slot 0, with the
        // regulars counted apart from him.
        Assert.Equal((roomChange, 0, regulars, kind), (road.RoomChangeOffered, road.OwnSlot, road.Regulars, road.RoomKind));
        // The list of pictures doubles as the expected value here. GoldFriendRoom names
        // "gold-friend-allin" and must have been offered all-in; FriendTalk is of the same room
        // kind but lacks that picture, so it must not.
        Assert.Equal(pictures.Contains("gold-friend-allin"), road.AllInOffered);
    }

    /// <summary>Lifts the screen lock once the table is up and puts the shot's popup on it, as the room answers would.</summary>
    private sealed class Stage(string shot) : Behaviour
    {
        private int frames;

        protected override void OnUpdate()
        {
            // The count goes up on each update before it is compared, so the body can run at the
            // tenth update and at no other. The table has to exist by then.
            if (++frames != 10 || badugi_manager.Instance is not { } table)
            {
                return;
            }

            table.StartScreenLock(false, 0f);
            // Both lists are filled with one blank entry per seat, so that code walking the seats
            // finds an object in each; seat 0 alone is then given a player.
            table.User = [.. Enumerable.Range(0, badugi_manager.SeatCount).Select(_ => new badugi_manager.CB_UserManager())];
            table.User_UI = [.. Enumerable.Range(0, badugi_manager.SeatCount).Select(_ => new badugi_manager.CB_UserUIManager())];
            table.Me_Index = 0;
            table.User[0].SetPlayUser("KR", 100_000, "me", 1, true, new badugi_manager.CB_GameRoomManager { User_Live_State = true }, true, 1, false, false, 0, true, false);
            table.RoundState = eRoundState.Wait;
            table.room_Data = new Common.Protocol.CLowBadugiRoomData { m_eBetType = eRoomBetType.BadugiMorning, m_iTotalPlayCount = 57, m_iTotalPlayerCount = 3, m_AvrPotMoney = 184_000 };
            table.MIN_MONEY = [1000];
            var menu = InfoUI_Manager.Instance;
            switch (shot)
            {
                case "wait":
                    table.StartRoomChange(0f, gameIn: true);
                    table.ui_Popup(true, "wait");
                    break;
                case "start":
                    table.Baduki_RoomType = eGameSubType.GoldGame;
                    // Two entries in the player list and the master's start flag are set before
                    // ui_Popup_Start, so the popup finds them in place when it opens.
                    table.m_PlayerInfoList = [new(), new()];
                    table.m_Master_Active_Start = true;
                    table.ui_RoomID("2041");
                    table.ui_Popup_Start(true);
                    break;
                case "room-info":
                    // Three kinds of hand give the panel three shapes to draw: a Made with four
                    // ranks, a Golf with no rank list set here, and a Base with two ranks. They
                    // are set before RoomInfo_Data and Button_Info run.
                    table.m_Win_Genealogy =
                    [
                        new() { m_MadeInfo = new() { m_eMade = eMadeList.Made, m_eMadeRankList = [new() { m_eRank = eCardRank.Ace }, new() { m_eRank = eCardRank.Four }, new() { m_eRank = eCardRank.Six }, new() { m_eRank = eCardRank.Nine }] } },
                        new() { m_MadeInfo = new() { m_eMade = eMadeList.Golf } },
                        new() { m_MadeInfo = new() { m_eMade = eMadeList.Base, m_eMadeRankList = [new() { m_eRank = eCardRank.Two }, new() { m_eRank = eCardRank.Seven }] } },
                    ];
                    menu.RoomInfo_Data();
                    menu.Button_Info();
                    break;
                // This branch serves "emoticons", and a shot name without a case of its own would
                // land here too.
                default:
                    menu.Button_Emoticon();
                    break;
            }
        }
    }
}
