/*
 * Builds one row in code and hands its controls to a Friend_Data through fields, so that class
 * needs no lookup by name. Friend_Manager makes a row for each record and fills it with Init_Info
 * or InitRecommended, which also choose the group of controls shown at the right end.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Social.FriendsLayout;
using Client.Startup;
using static Client.Startup.TitleKit;

namespace Client.Social;

/// <summary>The one row of the friend and recommendation grids: face, nickname, level, money, last connection and the controls of each kind of row.</summary>
internal static class FriendRowTemplate
{
    private const int Depth = 0;

    private static readonly Color4 RowFill = Color4.FromBytes(0x16, 0x26, 0x44, 0xF0);
    private static readonly Color4 DimFill = new(0.02f, 0.04f, 0.08f, 0.72f);

    public static Node Build()
    {
        var row = new Node("Friend_List_Pref");
        var data = new Friend_Data();
        Shape(row, "bg", new Vector2(944f, RowHeight - 8f), RowFill, TitleLook.GoldDeep.WithAlpha(0.5f), radius: 14f, depth: Depth);
        var face = Place(row, "Img_Avata", -420f);
        Shape(face, "ring", new Vector2(78f), TitleLook.FieldFill, TitleLook.Gold, radius: 39f, depth: Depth + 1);
        data.Img_Avata = face.AddBehaviour(new Sprite { Size = new Vector2(70f), Depth = Depth + 2 });
        // The touch area has a size of its own, equal to the 78-unit ring, so a press on the ring
        // counts as well as one on the 70-unit face.
        face.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(78f) });
        data.Face = face.AddBehaviour(new Button());
        data.Name_Field = Words(row, "Name_Field", "", 24, TitleLook.Ink, x: -368f, y: 16f, pivot: LeftPivot, depth: Depth + 2);
        data.Level_Field = Words(row, "Level_Field", "", 18, TitleLook.Gold, x: -368f, y: -18f, pivot: LeftPivot, depth: Depth + 2);
        data.Chip_Field = Money(row, "Chip_Field", "common_chip_icon", -130f);
        data.gold_Field = Money(row, "gold_Field", "common_coin", 60f);
        data.Last_Connect_Field = Words(row, "Last_Connect_Field", "", 18, TitleLook.Muted, x: 220f, pivot: CenterPivot, depth: Depth + 2);

        // Three groups share the right end of the row. Init_Info shows Old_Parent for a friend and
        // New_Parent otherwise, InitRecommended shows Adding_Parent, and both switch the remaining
        // groups off, so the groups may overlap.
        data.Old_Parent = Place(row, "Old_Parent", 350f);
        data.Send_Lotto = Small(data.Old_Parent, "Send_Lotto", "선물", 110f, -50f, 0f, primary: true);
        data.Delete_Friend = Small(data.Old_Parent, "Delete_Friend", "삭제", 110f, 50f, 0f);

        data.New_Parent = Place(row, "New_Parent", 380f);
        data.Req_image = Place(data.New_Parent, "Req_image");
        Shape(data.Req_image, "plate", new Vector2(150f, 40f), TitleLook.FieldFill, TitleLook.Muted, radius: 20f, depth: Depth + 1);
        Words(data.Req_image, "text", "요청 중", 18, TitleLook.Muted, depth: Depth + 2);

        data.Adding_Parent = Place(row, "Adding_Parent", 380f);
        data.Adding_friend = Small(data.Adding_Parent, "Adding_friend", "친구 추가", 160f, 0f, 0f, primary: true);
        data.Add_DIM = Place(data.Adding_Parent, "Add_DIM");
        // The depths 60 and 61 are far above the row's own 0 to 2, so that the shade covers the
        // add button once a request is sent.
        Shape(data.Add_DIM, "shade", new Vector2(150f, 52f), DimFill, null, radius: 12f, depth: 60);
        Words(data.Add_DIM, "text", "요청 완료", 18, TitleLook.Gold, depth: 61);
        // InitRecommended turns the group on, and the press handler it sets turns the shade on.
        data.Add_DIM.SetActive(false);
        data.Adding_Parent.SetActive(false);
        row.AddBehaviour(data);
        return row;
    }

    /// <summary>
    /// Puts the icon 16 units left of x and starts the amount at x: for -130 the icon's node is at
    /// -146. Only the label is returned, since Friend_Data writes nothing but the amount.
    /// </summary>
    private static Platform.UI.Labels.Label Money(Node row, string name, string icon, float x)
    {
        Place(row, name + "_icon", x - 16f).AddBehaviour(new Sprite { SpriteName = icon, Size = new Vector2(26f), Depth = Depth + 2 });
        return Words(row, name, "", 20, TitleLook.Ink, x: x, pivot: LeftPivot, depth: Depth + 2);
    }
}
