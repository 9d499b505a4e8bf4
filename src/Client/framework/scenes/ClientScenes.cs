/*
 * Binds each scene name to the builder that makes the scene, and arranges the work to be done
 * before the game switches to it. Register makes the bindings one by one and then calls
 * PrepareTables, which joins two lists by scene name: OpeningArt gives the sprites to paint and
 * OpeningCode the builder to compile. The joined work goes to the scene manager as a callback per
 * scene, so registering only describes it. Names is a list of its own, so a new scene needs its
 * line there and in Register, plus an entry in both opening lists if it is to be prepared.
 */
using Client.Games.Blackjack;
using Client.Games.Holdem;
using Client.Games.HiLo;
using Client.Games.Holdem.Demo;
using Client.Games.Stud;
using Client.Games.SevenPoker;
using Client.Lobby;
using Client.Startup;
using Platform.Artwork;
using Platform.Artwork.Showcase;
using Platform.Scenes;
using Platform.ThreeD;
using Platform.UI.Gallery;

namespace Client.Framework;

/// <summary>Every scene the client can start in or load, by the names and build indices the game uses.</summary>
internal static class ClientScenes
{
    public const string Grade = "0.GRADE";
    /// <summary>
    /// Differs from Grade only in letter case. Exact string comparison is case-sensitive in C#, so
    /// the two count as different names until Register ties this one to Grade as an alias. It is
    /// left out of Names, which lists the scene once under its main spelling.
    /// </summary>
    public const string GradeAsked = "0.Grade";
    public const string Title = "1.Title";
    public const string Lobby = "2.Lobby_One";
    public const string TextTest = "test-text";
    public const string TableDemoScene = "table-demo";
    public const string SevenPoker = "Poker";
    /// <summary>
    /// The "_pc" names are scenes of their own, not aliases: each has its own registration, its own
    /// line in Names and its own entries in the opening lists, though it shares its builder with
    /// the name without the suffix.
    /// </summary>
    public const string SevenPokerPc = "Poker_pc";
    public const string HiLo = "Highlow";
    public const string HiLoPc = "Highlow_pc";
    /// <summary>
    /// The value is spelled differently from the constant, so code that looks the scene up should
    /// use the constant rather than type the name by hand.
    /// </summary>
    public const string Badugi = "Baduki";
    public const string BadugiPc = "Baduki_pc";

    // One scene a line, so tables adding their scenes side by side never touch the same line.
    public static readonly string[] Names =
    [
        Grade,
        Title,
        Lobby,
        SevenPoker,
        SevenPokerPc,
        HiLo,
        HiLoPc,
        TextTest,
        TableDemoScene,
        Gallery.SceneName,
        PopupDemo.SceneName,
        ArtShowcase.SceneName,
        LoadingDemo.SceneName,
        AccountDemo.AccountScene,
        AccountDemo.ShopScene,
        HoldemScene.SceneName,
        HoldemDemo.SceneName,
        LobbyWidgetsDemo.SceneName,
        Client.Rooms.RoomListDemo.SceneName,
        Client.Rooms.RoomListDemo.StadiumScene,
        Client.Social.RewardsDemo.AttendanceScene,
        Client.Social.RewardsDemo.QuestScene,
        Client.Rooms.RoomMakerDemo.MakerScene,
        Client.Rooms.RoomMakerDemo.BuyInScene,
        Client.Games.Holba.HolbaScene.SceneName,
        Client.Games.Baccarat.BaccaratScene.SceneName,
        BlackjackScene.SceneName,
        Client.Games.Tournament.Table.TournamentScene.SceneName,
        Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.FrontScene,
        Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.ChipScene,
        Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.SitAndGoScene,
        Badugi,
        BadugiPc,
    ];

    /// <summary>Where a normal run starts.</summary>
    public const string Start = Grade;

    /// <summary>
    /// Fills the scene manager with the bindings first and the preparations last, so every scene
    /// that gets a preparation already has its builder. Grade, Title, TextTest and TableDemoScene
    /// are only registered: they appear in neither opening list and so switch without any work
    /// ahead.
    /// </summary>
    public static void Register(SceneManager scenes)
    {
        scenes.Register(Grade, GradeScene.Build, buildIndex: 0);
        // The sign-in asks for the rating splash by another spelling than the profile screens.
        scenes.RegisterAlias(GradeAsked, Grade);
        scenes.Register(Title, TitleScene.Build, buildIndex: 1);
        // The lobby alone is registered through RegisterInParts, with a different method from the
        // one OpeningCode lists for it: that list holds plain Action builders, so it names
        // LobbyScene.Build. Keep both methods in mind when changing how the lobby is built.
        scenes.RegisterInParts(Lobby, LobbyScene.BuildInParts);
        // Both names run the same builder, so a change in SevenPokerScene.Build reaches both
        // scenes; HiLo below is paired in the same way.
        scenes.Register(SevenPoker, SevenPokerScene.Build);
        scenes.Register(SevenPokerPc, SevenPokerScene.Build);
        scenes.Register(HiLo, HiLoScene.Build);
        scenes.Register(HiLoPc, HiLoScene.Build);
        // Here the two names share a builder but each passes its own build index, taken from
        // BadugiScene. The other game tables are registered by name alone.
        scenes.Register(Badugi, Client.Games.Badugi.BadugiScene.Build, Client.Games.Badugi.BadugiScene.PhoneBuildIndex);
        scenes.Register(BadugiPc, Client.Games.Badugi.BadugiScene.Build, Client.Games.Badugi.BadugiScene.PcBuildIndex);
        scenes.Register(TextTest, TextTestView.Build);
        // TableDemo.Build is given a root node rather than the world, so the lambda creates that
        // root when the scene is built. The root is called "Gallery" although the scene is
        // "table-demo"; a search by node name has to use the former.
        scenes.Register(TableDemoScene, world => TableDemo.Build(world.CreateRoot("Gallery")));
        scenes.Register(Gallery.SceneName, world => Gallery.Build(world));
        scenes.Register(PopupDemo.SceneName, PopupDemo.Build);
        scenes.Register(ArtShowcase.SceneName, world => ArtShowcase.Build(world));
        scenes.Register(LoadingDemo.SceneName, LoadingDemo.Build);
        scenes.Register(AccountDemo.AccountScene, AccountDemo.BuildAccount);
        scenes.Register(AccountDemo.ShopScene, AccountDemo.BuildShop);
        scenes.Register(HoldemScene.SceneName, HoldemScene.Build);
        scenes.Register(HoldemDemo.SceneName, HoldemDemo.Build);
        scenes.Register(LobbyWidgetsDemo.SceneName, LobbyWidgetsDemo.Build);
        scenes.Register(Client.Rooms.RoomListDemo.SceneName, Client.Rooms.RoomListDemo.Build);
        scenes.Register(Client.Rooms.RoomListDemo.StadiumScene, Client.Rooms.RoomListDemo.BuildStadium);
        scenes.Register(Client.Social.RewardsDemo.AttendanceScene, Client.Social.RewardsDemo.Attendance);
        scenes.Register(Client.Social.RewardsDemo.QuestScene, Client.Social.RewardsDemo.Quests);
        scenes.Register(Client.Rooms.RoomMakerDemo.MakerScene, Client.Rooms.RoomMakerDemo.Build);
        scenes.Register(Client.Rooms.RoomMakerDemo.BuyInScene, Client.Rooms.RoomMakerDemo.BuildBuyIn);
        scenes.Register(Client.Games.Holba.HolbaScene.SceneName, Client.Games.Holba.HolbaScene.Build);
        scenes.Register(Client.Games.Baccarat.BaccaratScene.SceneName, Client.Games.Baccarat.BaccaratScene.Build);
        scenes.Register(BlackjackScene.SceneName, BlackjackScene.Build);
        scenes.Register(Client.Games.Tournament.Table.TournamentScene.SceneName, Client.Games.Tournament.Table.TournamentScene.Build);
        scenes.Register(Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.FrontScene, Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.BuildFront);
        scenes.Register(Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.ChipScene, Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.BuildChip);
        scenes.Register(Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.SitAndGoScene, Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.BuildSitAndGo);
        // Despite its name this covers more than tables: the lobby and the demonstration scenes
        // get their preparation here too.
        PrepareTables(scenes);
    }

    /// <summary>
    /// The art each screen's first frame draws (a sprite of each family, as a family is painted whole), by scene: a
    /// first frame that painted it itself stood still for the better part of a second with a table's felt and card shoe.
    /// </summary>
    internal static IEnumerable<(string Scene, string[] Art)> OpeningArt()
    {
        // One array serves the three game scenes below as it is, so it must not be changed by
        // whoever receives it. The spread copies HudArt into a new array, leaving the source list
        // alone.
        string[] holdem = [.. HoldemScene.HudArt, "ui_panel", "ui_tab_off"];
        yield return (HoldemScene.SceneName, holdem);
        // Builds a second array, so the demo's extra art does not end up in the lists of the other
        // hold'em scenes.
        yield return (HoldemDemo.SceneName, [.. holdem, .. DemoRooms.Art]);
        yield return (Client.Games.Holba.HolbaScene.SceneName, holdem);
        yield return (Client.Games.Tournament.Table.TournamentScene.SceneName, holdem);
        yield return (Lobby, LobbyScene.OpeningArt);
        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        // All four names get the same StudTableArt.Opening.
        foreach (string table in (string[])[SevenPoker, SevenPokerPc, HiLo, HiLoPc]) yield return (table, StudTableArt.Opening);
        yield return (Badugi, Client.Games.Badugi.BadugiScene.OpeningArt);
        yield return (BadugiPc, Client.Games.Badugi.BadugiScene.OpeningArt);
        yield return (BlackjackScene.SceneName, BlackjackScene.OpeningArt);
        yield return (Client.Games.Baccarat.BaccaratScene.SceneName, Client.Games.Baccarat.BaccaratScene.OpeningArt);

        // The demonstration screens, timed and photographed like the others: those shown over the lobby open with its art.
        foreach (string demo in (string[])[
            LobbyWidgetsDemo.SceneName, Client.Rooms.RoomListDemo.SceneName, Client.Rooms.RoomListDemo.StadiumScene,
            Client.Social.RewardsDemo.AttendanceScene, Client.Social.RewardsDemo.QuestScene, Client.Rooms.RoomMakerDemo.MakerScene,
            Client.Rooms.RoomMakerDemo.BuyInScene, Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.FrontScene,
            Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.ChipScene, Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.SitAndGoScene])
        {
            // Ten scenes get the lobby's own list, so adding a sprite to LobbyScene.OpeningArt
            // adds to the work ahead of eleven scenes.
            yield return (demo, LobbyScene.OpeningArt);
        }

        // Shared by the popup, account and shop demonstrations; the shop adds "members_gold" in a
        // new array of its own.
        string[] boxes = ["card_3_7", "Ingame_player_icon", "common_chip_03"];
        yield return (PopupDemo.SceneName, boxes);
        yield return (AccountDemo.AccountScene, boxes);
        yield return (AccountDemo.ShopScene, [.. boxes, "members_gold"]);
        yield return (LoadingDemo.SceneName, ["Ingame_bg_5", "common_chip_34", "card_0_10"]);
        yield return (Gallery.SceneName, ["ui_panel", "Ingame_holdem_gold_00"]);
        yield return (ArtShowcase.SceneName,
        [
            "Ingame_bg_5", "userframe_00_bg", "avatar_003", "avatar_006", "avatar_001", "avatar_008", "userframe_gold", "common_level_icon2_3",
            "ui_panel", "bet_icon_quarter", "emoticon_laugh", "common_chip_05", "card_2_1", "Ingame_banker_icon", "kr",
        ]);
    }

    /// <summary>
    /// The builders whose code (and what it reaches) is compiled on the thread pool before the screen switches: in a
    /// fresh process the build no longer stands still compiling it. The screens a player opens, and the demonstrations,
    /// whose builds, timed like the others, stood still 300-600 ms compiling the lobby's widgets.
    /// </summary>
    internal static IEnumerable<(string Scene, Action<Platform.Core.World> Build)> OpeningCode()
    {
        // Each scene name may be yielded once only, because PrepareTables turns these pairs into a
        // dictionary and a repeated key throws while the scenes are being registered.
        yield return (Lobby, LobbyScene.Build);
        yield return (HoldemScene.SceneName, HoldemScene.Build);
        yield return (Client.Games.Holba.HolbaScene.SceneName, Client.Games.Holba.HolbaScene.Build);
        yield return (Client.Games.Tournament.Table.TournamentScene.SceneName, Client.Games.Tournament.Table.TournamentScene.Build);
        // Both names are yielded although the builder is the same, since the lookup goes by scene
        // name and a missing one would lose its compile step.
        foreach (string table in (string[])[SevenPoker, SevenPokerPc]) yield return (table, SevenPokerScene.Build);
        foreach (string table in (string[])[HiLo, HiLoPc]) yield return (table, HiLoScene.Build);
        yield return (Badugi, Client.Games.Badugi.BadugiScene.Build);
        yield return (BadugiPc, Client.Games.Badugi.BadugiScene.Build);
        yield return (BlackjackScene.SceneName, BlackjackScene.Build);
        yield return (Client.Games.Baccarat.BaccaratScene.SceneName, Client.Games.Baccarat.BaccaratScene.Build);

        yield return (HoldemDemo.SceneName, HoldemDemo.Build);
        yield return (LobbyWidgetsDemo.SceneName, LobbyWidgetsDemo.Build);
        yield return (Client.Rooms.RoomListDemo.SceneName, Client.Rooms.RoomListDemo.Build);
        yield return (Client.Rooms.RoomListDemo.StadiumScene, Client.Rooms.RoomListDemo.BuildStadium);
        yield return (Client.Social.RewardsDemo.AttendanceScene, Client.Social.RewardsDemo.Attendance);
        yield return (Client.Social.RewardsDemo.QuestScene, Client.Social.RewardsDemo.Quests);
        yield return (Client.Rooms.RoomMakerDemo.MakerScene, Client.Rooms.RoomMakerDemo.Build);
        yield return (Client.Rooms.RoomMakerDemo.BuyInScene, Client.Rooms.RoomMakerDemo.BuildBuyIn);
        yield return (Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.FrontScene, Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.BuildFront);
        yield return (Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.ChipScene, Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.BuildChip);
        yield return (Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.SitAndGoScene, Client.Games.Tournament.Lobby.Demo.TournamentLobbyDemo.BuildSitAndGo);
        yield return (PopupDemo.SceneName, PopupDemo.Build);
        yield return (AccountDemo.AccountScene, AccountDemo.BuildAccount);
        yield return (AccountDemo.ShopScene, AccountDemo.BuildShop);
        yield return (LoadingDemo.SceneName, LoadingDemo.Build);
        // This lambda is separate from the one Register passes. What the two have in common is
        // Gallery.Build, so that call is the part that must stay the same in both places.
        yield return (Gallery.SceneName, world => Gallery.Build(world));
        yield return (ArtShowcase.SceneName, world => ArtShowcase.Build(world));
    }

    // Each screen's opening art, and the hold'em room's felts, leathers and card backs for the tables built on it, are
    // painted on the thread pool first, and its code compiled there: the screen switches once both are done, the screen
    // before it (the loading screen) staying up meanwhile, so neither its build nor its first frame stands still.
    private static void PrepareTables(SceneManager scenes)
    {
        // Scenes that need the hold'em room's pictures besides their own art. A new table built on
        // that room has to be added here, as listing its art in OpeningArt does not bring the
        // room's pictures with it.
        string[] onHoldemRoom = [HoldemScene.SceneName, HoldemDemo.SceneName, Client.Games.Holba.HolbaScene.SceneName, Client.Games.Tournament.Table.TournamentScene.SceneName];
        // Runs the whole iterator at once and compares names exactly, including case, so both
        // lists should use the same constants.
        var code = OpeningCode().ToDictionary(entry => entry.Scene, entry => entry.Build);
        // OpeningArt drives the loop: a scene listed only in OpeningCode would get no preparation
        // at all, not even the compile step.
        foreach (var (scene, art) in OpeningArt())
        {
            // Gives null for a scene with art but no builder entry, and the compile step below
            // then becomes a finished task. At present both lists name the same 29 scenes.
            var build = code.GetValueOrDefault(scene);
            // Chooses a method without calling it, so no picture is painted during registration.
            // For example, the tournament table gets the room's PaintAhead, baccarat gets
            // PaintBacksAhead, and blackjack gets a task that is already complete.
            Func<Task> pictures = onHoldemRoom.Contains(scene) ? HoldemRoomTemplate.PaintAhead
                : scene == Client.Games.Baccarat.BaccaratScene.SceneName ? Client.Games.Baccarat.SqueezeCardArt.PaintBacksAhead
                : static () => Task.CompletedTask;
            // The callback keeps this pass's own art, build and pictures, as they are declared
            // inside the loop. When it runs, it starts the three jobs in turn without waiting
            // between them, and the combined task ends only when all have ended; if one fails, the
            // combined task fails as well.
            scenes.Prepare(scene, world => Task.WhenAll(
                pictures(),
                ArtSpriteSource.PaintAhead(world, art),
                build is null ? Task.CompletedTask : CodeAhead.Compile(world, build)));
        }
    }
}
