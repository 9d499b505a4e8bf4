using System.Diagnostics;
using Client.Framework;
using Client.Games.Badugi;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Common.Util;
using Peers.House.Games;
using Platform.Core;

namespace Client.Tests.Games.Badugi.Support;

/// <summary>
/// A newcomer's road into a low badugi room of the house in the real window, by the display's pointer and keys at a
/// person's pace: the game's card, then a chip channel his money fits, the one-to-one panel's gold room or the gold
/// friend panel's room; the room photographed once he sits among the regulars, in a chip room a regular's plate
/// pressed and his info popup photographed, in the gold friend room his start and his turn's all-in, and the
/// lobby's loss-limit box after a lost game passed his daily limit.
/// </summary>
internal sealed partial class BadugiWindowRoad(string pictureFolder, BadugiWindowRoad.Room room) : HouseWindowRoad(pictureFolder, "badugi-",
    room.Hurry > 0 ? (ledger, log) => new HouseGameServers(ledger, log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new HurriedTime(room.Hurry)) : null, room.Id)
{
    public enum Way
    {
        ChipChannel,
        OneToOne,
        GoldFriend,
        FullGold,
    }

    /// <summary>A way into a room, the newcomer's id on it and the name of its picture; a house whose clocks run <paramref name="Hurry"/> times as fast, or at the run command's pace for 0.</summary>
    public sealed record Room(Way Way, string Id, string Picture, int Hurry = 0)
    {
        /// <summary>A chip room is photographed with its room change offered; a hurried house's games leave no time to wait for it.</summary>
        public bool WaitsForRoomChange => Way == Way.ChipChannel && Hurry == 0;
    }

    public static readonly Room Chip = new(Way.ChipChannel, "badugi1", "chip-room-entered");
    public static readonly Room OneToOneRoom = new(Way.OneToOne, "badugi2", "one-to-one-room");
    public static readonly Room GoldFriendRoom = new(Way.GoldFriend, "badugi3", "gold-friend-room");
    public static readonly Room Results = new(Way.ChipChannel, "badugi4", "result-room");
    public static readonly Room FullGold = new(Way.FullGold, "badugi5", "full-gold-watched");
    public static readonly Room FriendTalk = new(Way.GoldFriend, "badugi6", "friend-room-master");
    public static readonly Room LossLimit = new(Way.ChipChannel, "badugi7", "loss-limit-table", Hurry: 6);

    // A person looks at a screen for about this long before the next press.
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(1.2);

    /// <summary>Whether the room change was offered when the room was photographed.</summary>
    public bool RoomChangeOffered { get; private set; }

    /// <summary>The screen slot of the newcomer's seat when the room was photographed.</summary>
    public int OwnSlot { get; private set; } = -1;

    /// <summary>The regulars seated when the room was photographed.</summary>
    public int Regulars { get; private set; }

    /// <summary>The room's kind when it was photographed.</summary>
    public eGameSubType RoomKind { get; private set; }

    /// <summary>Whether the loss-limit box signed him out to the title.</summary>
    public bool SignedOutForTheDay { get; private set; }

    /// <summary>Whether his betting turn offered all-in with no max beside it, in a room whose turn was photographed.</summary>
    public bool AllInOffered { get; private set; }

    protected override IEnumerable<bool> TableRoad()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is not null && head.Badugi_Button.ActiveInHierarchy, "the low badugi card")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        var road = room.Way switch
        {
            Way.ChipChannel => ChipChannel(head!),
            Way.OneToOne => OneToOne(head!),
            Way.FullGold => FullGoldTable(head!),
            _ => GoldFriend(head!),
        };
        foreach (var frame in road) yield return frame;

        var table = badugi_manager.Instance!;
        foreach (var frame in Until(() => table.m_GameJoinSuccess && Util.obj_Loading_panel is not { ActiveSelf: true }
            && (!room.WaitsForRoomChange || InfoUI_Manager.Current is { m_InfoUI_changeroomButton: true }), "the room entered")) yield return frame;
        // The room's notice can seat a regular a few frames after the join has drawn the table on a loaded machine.
        foreach (var frame in Until(() => table.User.Any(seat => seat.turn_ID > 0 && !seat.Me), "a regular seated")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        RoomChangeOffered = InfoUI_Manager.Current!.m_InfoUI_changeroomButton;
        OwnSlot = table.Me_Index >= 0 ? table.User_UI[table.Me_Index].obj_player_index : -1;
        Regulars = table.User.Count(seat => seat.turn_ID > 0 && !seat.Me);
        RoomKind = table.Baduki_RoomType;
        Save(room.Picture);
        if (room == Results)
        {
            foreach (var frame in GameEnds(table)) yield return frame;
            yield break;
        }

        if (room.Way == Way.FullGold)
        {
            foreach (var frame in Queue(table)) yield return frame;
            yield break;
        }

        if (room == FriendTalk)
        {
            foreach (var frame in InviteKickAndEmoticon(table)) yield return frame;
            yield break;
        }

        if (room == LossLimit)
        {
            foreach (var frame in PutOutForTheDay(table)) yield return frame;
            yield break;
        }

        if (room == GoldFriendRoom)
        {
            foreach (var frame in StartAndAllIn(table)) yield return frame;
            yield break;
        }

        if (room.Way != Way.ChipChannel)
        {
            yield break;
        }

        foreach (var frame in Pause()) yield return frame;
        int regular = Array.FindIndex(table.User, seat => seat.turn_ID > 0 && !seat.Me);
        var popup = table.User_UI[regular].Info_Popup!;
        foreach (var frame in PressUntil(() => table.User_UI[regular].player_info!.FindChild("frame")!, () => popup.ActiveSelf, "a regular's info popup")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("info-popup");

        // The game that deals him in: a betting round with a regular's gauge running, then the morning exchange.
        foreach (var frame in Until(() => table.RoundState is >= eRoundState.FirstBetting and <= eRoundState.FourthBetting
            && table.m_Betting_Turn != table.Me_Index && table.User_UI[table.m_Betting_Turn].Turn_time > 0, "a regular's betting turn")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("betting-round");
        foreach (var frame in Until(() => table.RoundState is eRoundState.FirstExchangeCard or eRoundState.SecondExchangeCard or eRoundState.ThirdExchangeCard, "an exchange round")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("exchange-round");
    }

    // The first game's end, which he watches from his seat: the piles in flight, the result panel and the table
    // seated again; then the game he is dealt in, where he folds at his first turn and his result has its rakeback.
    private IEnumerable<bool> GameEnds(badugi_manager table)
    {
        foreach (var frame in Rounds(table)) yield return frame;
        foreach (var frame in Until(() => table.Chip_Area_UI!.FindDescendants(badugi_manager.ResultPileRoot).Count > 0, "the winners' piles", () => Fold(table))) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, 12)) yield return frame;
        Save("game-end-piles");
        foreach (var frame in Until(() => table.obj_User_result_Ui is { ActiveSelf: true }, "the result panel")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("game-end-panel");
        bool dealtIn = table.Me_Index >= 0 && table.User[table.Me_Index].InGame && table.m_rakeBack > 0;
        foreach (var frame in Until(() => table.obj_User_result_Ui is { ActiveSelf: false } && table.obj_Ui_Popup!.FindChild("wait") is { ActiveSelf: true } || table.RoundState is > eRoundState.Result or < eRoundState.Result and > eRoundState.Wait,
            "the table seated again")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("seated-again");
        if (dealtIn)
        {
            yield break;
        }

        foreach (var frame in Until(() => table.RoundState is > eRoundState.Wait and < eRoundState.Result, "the next game", () => Fold(table))) yield return frame;
        foreach (var frame in Rounds(table)) yield return frame;
        foreach (var frame in Until(() => table.RoundState == eRoundState.Result && table.obj_User_result_Ui is { ActiveSelf: true } && table.m_rakeBack > 0, "a result of his own with its rakeback",
            () => Fold(table))) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("game-end-rakeback");
    }

    // His day 500 chips short of the first level's daily limit of 10,000,000,000, he folds until a lost game puts him
    // out to the lobby's loss-limit box, whose button signs him out to the title.
    private IEnumerable<bool> PutOutForTheDay(badugi_manager table)
    {
        House.Ledger.CountTodayChip(global::Client.Net.Game.Tcp_Manager.userData.m_UserSeq, -(10_000_000_000 - 500));
        Node? box = null;
        foreach (var frame in Until(() => World.Scenes.Active.Name == ClientScenes.Lobby && (box = LossLimitBox()) is not null, "the loss-limit box", () => Fold(table))) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("loss-limit-box");
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => box!.FindDescendant(PopupNames.ButtonGroup(1))!.GetChild(0), () => World.Scenes.Active.Name == ClientScenes.Title, "the title")) yield return frame;
        SignedOutForTheDay = true;
    }

    // The uppermost of the lobby's two loss-limit boxes, titled "알림" and "손실 한도 초과".
    private Node? LossLimitBox() => World.FindAll<Platform.UI.Labels.Label>().LastOrDefault(label => label.Node.ActiveInHierarchy && label.Node.Name == PopupNames.Title
        && label.Text is "손실 한도 초과" or "알림" && label.Node.Parent?.FindDescendant("body")?.GetBehaviour<Platform.UI.Labels.Label>()?.Text.StartsWith("일일 손실한도를 초과", StringComparison.Ordinal) == true)?.Node.Parent;

    // As the room's master he starts its game; at his betting turn the panel offers all-in where max stands
    // elsewhere, its amount shown over it.
    private IEnumerable<bool> StartAndAllIn(badugi_manager table)
    {
        var start = table.obj_Ui_Popup!.FindChild("start")!;
        foreach (var frame in Until(() => start.ActiveInHierarchy, "the start button")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => start, () => table.RoundState > eRoundState.Wait, "the game started")) yield return frame;
        Node? allIn = null;
        foreach (var frame in Until(() => table.m_Betting_Turn == table.Me_Index && table.Me_Index >= 0 && table.m_Betting_Button_Active
            && (allIn = table.Betting_UI[badugi_manager.AllinSlot]) is { ActiveInHierarchy: true } && allIn.FindChild("on") is { ActiveSelf: true }, "his turn with all-in offered")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        foreach (var frame in Hover(allIn!.FindChild("on")!)) yield return frame;
        AllInOffered = table.Betting_UI[badugi_manager.MaxSlot] is not { ActiveInHierarchy: true };
        Save("gold-friend-allin");
    }

    // A game's rounds go by, each wait bounded on its own.
    private IEnumerable<bool> Rounds(badugi_manager table)
    {
        foreach (var round in new[] { eRoundState.FirstBetting, eRoundState.SecondBetting, eRoundState.ThirdBetting })
        {
            foreach (var frame in Until(() => table.RoundState >= round, "the round " + round, () => Fold(table))) yield return frame;
        }
    }

    // At his betting turn he folds, as a player who waits for better cards does.
    private IEnumerable<bool> Fold(badugi_manager table)
    {
        if (table.m_Betting_Turn == table.Me_Index && table.Me_Index >= 0 && table.Betting_UI[0] is { ActiveInHierarchy: true } die && die.FindChild("on") is { ActiveSelf: true })
        {
            foreach (var frame in PersonPress(die, TimeSpan.FromSeconds(0.15))) yield return frame;
            yield break;
        }

        yield return true;
    }

    private IEnumerable<bool> ChipChannel(Renewal_Head head)
    {
        Node? channel = null;
        foreach (var frame in PressUntil(() => head.Badugi_Button, () => (channel = head.B_Middle.Children.FirstOrDefault(node => node.ActiveInHierarchy
            && node.GetBehaviour<Channel_Info>() is { Channel_Type: eGameType.LowBadugi, Channel_S_Type: eGameSubType.Normal, IsDimmed: false })) is not null,
            "the chip channels")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => channel!, Entering, "the house's chip room")) yield return frame;
    }

    private IEnumerable<bool> OneToOne(Renewal_Head head)
    {
        foreach (var frame in PressUntil(() => head.Badugi_Button, () => head.B_Middle.ActiveInHierarchy && head.B_Middle.Children.Count > 1, "the channel strip")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        // The one-to-one entry stands at the strip's far end, under the time bonus: the strip is drawn to the left first.
        foreach (var frame in Drag(head.B_Middle.Children[1], -520)) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        var panel = Badugi_OneVsOne.instance!;
        foreach (var frame in PressUntil(() => head.B_Middle.Children[^1], () => panel.This_Master!.ActiveInHierarchy, "the one-to-one panel")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => panel.Select_Money_cat_btn!, () => panel.Select_Gold!.ActiveInHierarchy, "the money kinds")) yield return frame;
        foreach (var frame in PressUntil(() => panel.Select_Gold!, () => panel.Is_gold_Mode && !panel.Select_Gold!.ActiveInHierarchy, "gold chosen")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        Node? seed = null;
        foreach (var frame in PressUntil(() => panel.Select_Seed_btn!, () => (seed = panel.Gold_List_Parent!.Children.FirstOrDefault(node => node.ActiveInHierarchy)) is not null,
            "the seeds")) yield return frame;
        foreach (var frame in PressUntil(() => seed!, () => panel.Choised_Seed != 0, "a seed chosen")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => panel.Make_btn!, Entering, "the house's one-to-one room")) yield return frame;
    }

    // The full gold table from the gold page's list: every chair a regular's, so he watches.
    private IEnumerable<bool> FullGoldTable(Renewal_Head head)
    {
        foreach (var frame in PressUntil(() => head.Badugi_Button, () => head.B_Middle.ActiveInHierarchy && head.B_Middle.Children.Count > 0, "the channel strip")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => head.B_Middle.Children[0], () => head.GB_Middle.ActiveInHierarchy && head.GB_Middle.Children.Count > 0, "the gold page")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        Room_Info? full = null;
        foreach (var frame in PressUntil(() => head.GB_Middle.Children.First(node => node.ActiveInHierarchy && node.GetBehaviour<Channel_Info>() is { IsDimmed: false }),
            () => (full = BadugiHouseEntry.GoldRows().FirstOrDefault(row => row.Max_Member == 5 && row.Current_Member == 5)) is not null, "the full gold table listed")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => full!.Node, Entering, "the full gold table")) yield return frame;
    }

    // Watching the regulars' game, he queues for a chair and the panel shows his place.
    private IEnumerable<bool> Queue(badugi_manager table)
    {
        var panel = table.Obj_watch_mode!;
        // The regulars' game under way, its notices counting the watchers.
        foreach (var frame in Until(() => panel.FindDescendant("btn_join_res") is { ActiveInHierarchy: true } && table.RoundState > eRoundState.Start
            && panel.FindDescendant("l_w_Label")?.GetBehaviour<Platform.UI.Labels.Label>()?.Text.Length > 0, "the queue offered during the regulars' game")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => panel.FindDescendant("btn_join_res")!, () => panel.FindDescendant("res_label") is { ActiveInHierarchy: true }, "his place in the queue")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("watcher-queue");
    }

    private IEnumerable<bool> GoldFriend(Renewal_Head head)
    {
        foreach (var frame in PressUntil(() => head.Badugi_Button, () => head.B_Middle.ActiveInHierarchy && head.B_Middle.Children.Count > 0, "the channel strip")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => head.B_Middle.Children[0], () => head.GB_Middle.ActiveInHierarchy && head.GB_Middle.Children.Count > 0, "the gold page")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        var rooms = Room_Info_Ctrl.instance!;
        foreach (var frame in PressUntil(() => head.GB_Middle.Children[0], () => rooms.badugi_gold_friend_make!.ActiveInHierarchy, "the gold friend choice")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        var maker = Gold_friend_maker.instance!;
        foreach (var frame in PressUntil(() => rooms.badugi_gold_friend_make!, () => maker.maker_master!.ActiveInHierarchy, "the gold friend maker")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => maker.seed_golds_btn[1].Node, () => maker.choise_seed == maker.seeds[1], "the seed")) yield return frame;
        foreach (var frame in PressUntil(() => maker.member_btn[2].Node, () => maker.member_pick == maker.member[2], "the members")) yield return frame;
        var input = maker.max_betting_input!;
        foreach (var frame in PressUntil(() => input.Node, () => input.IsFocused, "the maximum bet's field")) yield return frame;
        foreach (char digit in "20000")
            foreach (var frame in Key(digit)) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => maker.Create_btn!, Entering, "the house's gold friend room")) yield return frame;
    }

    private static bool Entering() => badugi_manager.Instance is not null;

    private static IEnumerable<bool> Pause()
    {
        var looked = Stopwatch.StartNew();
        while (looked.Elapsed < Look) yield return true;
    }
}
