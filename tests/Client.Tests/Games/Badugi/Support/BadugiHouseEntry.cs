using Client.Framework;
using Client.Games.Badugi;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Util;
using Peers.House;
using Platform.Core;

namespace Client.Tests.Games.Badugi.Support;

/// <summary>A newcomer's clicks from sign-in to a Badugi page, a room maker or a seat at the house, for the headless Badugi roads.</summary>
internal static class BadugiHouseEntry
{
    /// <summary>Signs <paramref name="id"/> in as <paramref name="nickname"/>, opens the low-badugi page and enters its first open chip channel; the table once he sits.</summary>
    public static badugi_manager Seated(StartupRig rig, HouseHost house, string id, string nickname)
    {
        OpenBadugiPage(rig, house, id, nickname);
        return SeatedAtChipChannel(rig);
    }

    /// <summary>On the low-badugi page, enters its first open chip channel; the table once he sits.</summary>
    public static badugi_manager SeatedAtChipChannel(StartupRig rig)
    {
        rig.Host.ClickNode(Renewal_Head.instance!.B_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is { Channel_S_Type: eGameSubType.Normal, IsDimmed: false }));
        Assert.True(rig.RunUntil(() => badugi_manager.Instance is { ReadRoomInfo: true, m_GameJoinSuccess: true, Me_Index: >= 0 }, TimeSpan.FromSeconds(30)), "the table never seated him");
        return badugi_manager.Instance!;
    }

    /// <summary>Signs <paramref name="id"/> in and opens the low-badugi page.</summary>
    public static void OpenBadugiPage(StartupRig rig, HouseHost house, string id, string nickname)
    {
        HouseNewcomer.EnterLobby(rig, house, id, nickname);
        Assert.True(rig.RunUntil(() => ClientContext.Current.Screens.Game.message_count == 0, TimeSpan.FromSeconds(10)), "the nickname notice stayed");
        rig.Host.ClickNode("Badugi_Button");
        rig.StepSeconds(0.5f);
    }

    /// <summary>Signs <paramref name="id"/> in and opens the low-badugi page's gold page.</summary>
    public static void OpenGoldPage(StartupRig rig, HouseHost house, string id, string nickname)
    {
        OpenBadugiPage(rig, house, id, nickname);
        rig.Host.ClickNode(Renewal_Head.instance!.B_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is null));
        rig.Host.Step();
    }

    /// <summary>The gold page's listed rooms.</summary>
    public static IEnumerable<Room_Info> GoldRows() =>
        Renewal_Head.instance!.GB_RoomParent!.GetBehavioursInDescendants<Room_Info>(includeInactive: false).Where(row => row.Node.ActiveInHierarchy && row.My_Room_ID.Length > 0);

    /// <summary>Makes a gold room with the gold page's room maker, its first member count and seed.</summary>
    public static void MakeGoldRoom(StartupRig rig)
    {
        rig.Host.ClickNode(Room_Info_Ctrl.instance!.GB_Create_btn!);
        rig.Host.Step();
        var maker = Default_Room_Maker.instance!;
        Assert.True(maker.BG_Master!.ActiveInHierarchy, "the gold room maker did not open");
        rig.Host.ClickNode(maker.BG_Member_btn!);
        rig.Host.ClickNode(maker.BG_Member_Parent!.Children.First(node => node.ActiveSelf));
        rig.Host.ClickNode(maker.BG_Seed_btn!);
        rig.Host.ClickNode(maker.BG_Seed_Parent!.Children.First(node => node.ActiveSelf));
        rig.Host.ClickNode(maker.BG_Create!);
    }

    /// <summary>Opens the one-to-one panel from the strip's far end and sets it to gold at its first seed.</summary>
    public static Badugi_OneVsOne OpenOneToOnePanel(StartupRig rig)
    {
        var entry = Renewal_Head.instance!.B_Middle.Children[^1];
        var area = entry.GetBehaviour<Platform.UI.Input.TouchArea>() ?? entry.GetBehaviourInDescendants<Platform.UI.Input.TouchArea>()!;
        // The entry stands at the strip's far end: the strip is dragged left as a finger would.
        var viewport = rig.World.Viewport;
        rig.Host.Drag(viewport.CanvasToScreen(new System.Numerics.Vector2(200f, area.CanvasCenter.Y)), viewport.CanvasToScreen(new System.Numerics.Vector2(-400f, area.CanvasCenter.Y)), 20);
        rig.StepSeconds(0.5f);
        rig.Host.ClickNode(entry);
        rig.Host.Step();
        var panel = Badugi_OneVsOne.instance!;
        Assert.True(panel.This_Master!.ActiveInHierarchy, $"the one-to-one panel did not open: {panel.This_Master.ActiveSelf} at {area.CanvasCenter}");
        // Gold, and the first seed it offers.
        rig.Host.ClickNode(panel.Select_Money_cat_btn!);
        rig.Host.ClickNode(panel.Select_Gold!);
        rig.Host.ClickNode(panel.Select_Seed_btn!);
        rig.Host.ClickNode(panel.Gold_List_Parent!.Children.First(node => node.ActiveSelf));
        return panel;
    }

    /// <summary>On the gold page, the friend entry's number pad: the room's digits pressed one by one, then "입장".</summary>
    public static void JoinGoldFriendRoomByNumber(StartupRig rig, string number)
    {
        rig.Host.ClickNode(Renewal_Head.instance!.GB_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is null));
        rig.Host.Step();
        rig.Host.ClickNode(Room_Info_Ctrl.instance!.badugi_gold_friend_join!);
        var maker = Gold_friend_maker.instance!;
        Assert.True(maker.Join_master!.ActiveInHierarchy, "the number pad did not open");
        Node Key(char digit) => digit switch
        {
            '0' => maker.Zero!, '1' => maker.One!, '2' => maker.Two!, '3' => maker.Three!, '4' => maker.Four!,
            '5' => maker.Five!, '6' => maker.Six!, '7' => maker.Seven!, '8' => maker.Eight!, _ => maker.Nine!,
        };
        foreach (var digit in number)
        {
            rig.Host.ClickNode(Key(digit));
        }

        rig.Host.ClickNode(maker.join_btn!);
    }

    /// <summary>Signs him in and, from the gold page's friend entry, creates a gold friend room at its second seed with a maximum bet of 20,000; the table once he sits.</summary>
    public static badugi_manager GoldFriendRoom(StartupRig rig, HouseHost house, string id, string nickname)
    {
        OpenGoldPage(rig, house, id, nickname);
        rig.Host.ClickNode(Renewal_Head.instance!.GB_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is null));
        rig.Host.Step();
        rig.Host.ClickNode(Room_Info_Ctrl.instance!.badugi_gold_friend_make!);
        var maker = Gold_friend_maker.instance!;
        rig.Host.ClickNode(maker.seed_golds_btn[1].Node);
        rig.Host.ClickNode(maker.max_betting_input!.Node);
        rig.Host.TypeText("20000");
        rig.Host.Step();
        rig.Host.ClickNode(maker.Create_btn!);
        Assert.True(rig.RunUntil(() => badugi_manager.Instance is { ReadRoomInfo: true, m_GameJoinSuccess: true, Me_Index: >= 0 }, TimeSpan.FromSeconds(30)), "the gold friend room never seated him");
        return badugi_manager.Instance!;
    }
}
