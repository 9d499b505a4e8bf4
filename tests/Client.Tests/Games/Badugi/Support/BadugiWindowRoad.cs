using System.Diagnostics;
using Client.Framework;
using Client.Games.Badugi;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Games.Badugi.Support;

/// <summary>
/// A newcomer's road into the house's first chip room of low badugi in the real window, by the display's pointer at
/// a person's pace: the game's card, a chip channel his money fits, the table photographed once he sits among the
/// regulars and the room change is offered, then a regular's plate pressed and his info popup photographed.
/// </summary>
internal sealed class BadugiWindowRoad(string pictureFolder) : HouseWindowRoad(pictureFolder, "badugi-", id: "badugi1")
{
    // A person looks at a screen for about this long before the next press.
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(1.2);

    /// <summary>Whether the room change was offered when the room was photographed.</summary>
    public bool RoomChangeOffered { get; private set; }

    /// <summary>The screen slot of the newcomer's seat when the room was photographed.</summary>
    public int OwnSlot { get; private set; } = -1;

    /// <summary>The regulars seated when the room was photographed.</summary>
    public int Regulars { get; private set; }

    protected override IEnumerable<bool> TableRoad()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is not null && head.Badugi_Button.ActiveInHierarchy, "the low badugi card")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        Node? channel = null;
        foreach (var frame in PressUntil(() => head!.Badugi_Button, () => (channel = ChipChannel(head!)) is not null, "the chip channels")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => channel!, () => badugi_manager.Instance is { m_GameJoinSuccess: true }, "the house's low badugi room")) yield return frame;
        var table = badugi_manager.Instance!;
        foreach (var frame in Until(() => InfoUI_Manager.Current is { m_InfoUI_changeroomButton: true } && Util.obj_Loading_panel is not { ActiveSelf: true },
            "the room change offered")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        RoomChangeOffered = InfoUI_Manager.Current!.m_InfoUI_changeroomButton;
        OwnSlot = table.Me_Index >= 0 ? table.User_UI[table.Me_Index].obj_player_index : -1;
        Regulars = table.User.Count(seat => seat.turn_ID > 0 && !seat.Me);
        Save("chip-room-entered");

        foreach (var frame in Pause()) yield return frame;
        int regular = Array.FindIndex(table.User, seat => seat.turn_ID > 0 && !seat.Me);
        var popup = table.User_UI[regular].Info_Popup!;
        foreach (var frame in PressUntil(() => table.User_UI[regular].player_info!.FindChild("frame")!, () => popup.ActiveSelf, "a regular's info popup")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("info-popup");
    }

    private static Node? ChipChannel(Renewal_Head head) => head.B_Middle.Children.FirstOrDefault(node => node.ActiveInHierarchy
        && node.GetBehaviour<Channel_Info>() is { Channel_Type: eGameType.LowBadugi, Channel_S_Type: eGameSubType.Normal, IsDimmed: false });

    private static IEnumerable<bool> Pause()
    {
        var looked = Stopwatch.StartNew();
        while (looked.Elapsed < Look) yield return true;
    }
}
