/*
 * Builds the node tree of the invitation popup in code, with its face and texts still empty. The
 * FriendInvite behaviour attached at the end finds its parts by node name, so the names given here
 * and the ones that SetInfo looks up must stay equal.
 */
using System.Numerics;
using Platform.Core;
using Platform.UI;
using Platform.UI.Sprites;
using Client.Startup;
using static Client.Startup.TitleKit;

namespace Client.Social;

/// <summary>The invitation popup: the inviter's face and nickname, the line about the room, accept and refuse.</summary>
internal static class FriendInviteTemplate
{
    /// <summary>Above the lobby and its overlays' spinner, below the message boxes.</summary>
    private const int PanelDepth = 900;

    public static Node Build()
    {
        var popup = new Node("obj_friend_Invite_Pre");
        // The slide starts from this position and goes down by 108 units, so the popup comes to
        // rest at y 192.
        popup.Transform.LocalPosition = new Vector3(0f, 300f, 0f);
        popup.AddBehaviour(new Panel { Depth = PanelDepth });
        Shape(popup, "card", new Vector2(560f, 150f), TitleLook.FieldFill.WithAlpha(0.97f), TitleLook.Gold, radius: 18f, depth: 1);
        var face = Place(popup, "face", -222f, 10f);
        Shape(face, "ring", new Vector2(88f), TitleLook.FieldFill, TitleLook.Gold, radius: 44f, depth: 2);
        Place(face, "sub_userface").AddBehaviour(new Sprite { Size = new Vector2(80f), Depth = 3 });
        Words(popup, "user_id", "", 24, TitleLook.Gold, x: -160f, y: 40f, pivot: LeftPivot, depth: 4);
        Box(popup, "body", "", 20, TitleLook.Ink, new Vector2(380f, 44f), x: 30f, y: 2f, alignment: Platform.UI.Labels.TextAlignment.Left, depth: 4);
        Small(popup, "btn_yes", "수락", 140f, 90f, -44f, primary: true);
        Small(popup, "btn_no", "거절", 140f, 210f, -44f);
        // Sits on the root, because FriendInvite searches the descendants of its own node.
        popup.AddBehaviour(new FriendInvite());
        return popup;
    }
}
