using Client.Framework;
using Client.Games.Badugi;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Util;
using Peers.House;

namespace Client.Tests.Games.Badugi.Support;

/// <summary>A newcomer's clicks from sign-in to a seat at a chip table of the house, for the headless Badugi roads.</summary>
internal static class BadugiHouseEntry
{
    /// <summary>Signs <paramref name="id"/> in as <paramref name="nickname"/>, opens the low-badugi page and enters its first open chip channel; the table once he sits.</summary>
    public static badugi_manager Seated(StartupRig rig, HouseHost house, string id, string nickname)
    {
        HouseNewcomer.EnterLobby(rig, house, id, nickname);
        Assert.True(rig.RunUntil(() => ClientContext.Current.Screens.Game.message_count == 0, TimeSpan.FromSeconds(10)), "the nickname notice stayed");
        rig.Host.ClickNode("Badugi_Button");
        rig.StepSeconds(0.5f);
        rig.Host.ClickNode(Renewal_Head.instance!.B_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is { Channel_S_Type: eGameSubType.Normal, IsDimmed: false }));
        Assert.True(rig.RunUntil(() => badugi_manager.Instance is { ReadRoomInfo: true, m_GameJoinSuccess: true, Me_Index: >= 0 }, TimeSpan.FromSeconds(30)), "the table never seated him");
        return badugi_manager.Instance!;
    }

    /// <summary>Signs him in and, from the gold page's friend entry, creates a gold friend room at its second seed with a maximum bet of 20,000; the table once he sits.</summary>
    public static badugi_manager GoldFriendRoom(StartupRig rig, HouseHost house, string id, string nickname)
    {
        HouseNewcomer.EnterLobby(rig, house, id, nickname);
        Assert.True(rig.RunUntil(() => ClientContext.Current.Screens.Game.message_count == 0, TimeSpan.FromSeconds(10)), "the nickname notice stayed");
        rig.Host.ClickNode("Badugi_Button");
        rig.StepSeconds(0.5f);
        var head = Renewal_Head.instance!;
        rig.Host.ClickNode(head.B_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is null));
        rig.Host.Step();
        rig.Host.ClickNode(head.GB_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is null));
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
