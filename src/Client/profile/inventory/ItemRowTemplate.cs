using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Profile;

/// <summary>
/// One row of the item tab: the icon in its frame, the name and the second label, the "사용 중" mark, the "사용"
/// plate and the time card's notice button; and the avatar tab's row. The whole row is the button a tap reaches.
/// </summary>
internal static class ItemRowTemplate
{
    public const string Name = "obj_item_sub";
    public const string AvatarName = "Avatar_Prf";
    private const int Depth = 0;

    private static readonly Color4 RowFill = Color4.FromBytes(0x16, 0x26, 0x44, 0xF0);
    private static readonly Color4 InUseFill = Color4.FromBytes(0x2E, 0x7D, 0x32, 0xF0);

    public static Node Build()
    {
        var row = new Node(Name);
        Shape(row, "bg", new Vector2(944f, MailRowTemplate.RowHeight - 8f), RowFill, TitleLook.GoldDeep.WithAlpha(0.5f), radius: 14f, depth: Depth);
        Touchable(row);
        var frame = Place(row, "item_sub_img", -420f);
        Place(frame, "icon").AddBehaviour(new Sprite { Size = new Vector2(60f), Depth = Depth + 2 });
        Shape(frame, "ring", new Vector2(72f), TitleLook.FieldFill, TitleLook.Gold, radius: 36f, depth: Depth + 1);
        Words(row, "item_sub_text", "", 21, TitleLook.Ink, x: -366f, y: 14f, pivot: LeftPivot, depth: Depth + 2);
        Words(row, "item_sub_date", "", 17, TitleLook.Muted, x: -366f, y: -20f, pivot: LeftPivot, depth: Depth + 2);
        var inUse = Place(row, "use_now", 385f);
        Shape(inUse, "plate", new Vector2(110f, 40f), InUseFill, TitleLook.Gold, radius: 12f, depth: Depth + 1);
        Words(inUse, "text", "사용 중", 18, TitleLook.Ink, depth: Depth + 2);
        inUse.SetActive(false);
        var use = Place(row, "do_use", 385f);
        Shape(use, "plate", new Vector2(110f, 40f), TitleLook.FieldFill, TitleLook.Gold, radius: 12f, depth: Depth + 1);
        Words(use, "text", "사용", 18, TitleLook.Gold, depth: Depth + 2);
        var notice = PushButton(row, "time_card_notice_btn", "안내", primary: false, width: 90f, x: 260f);
        notice.Node.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        notice.Node.SetActive(false);
        return row;
    }

    /// <summary>A row of the avatar tab: the portrait, the avatar's name and the worn or not-worn mark.</summary>
    public static Node Avatar()
    {
        var row = new Node(AvatarName);
        Shape(row, "bg", new Vector2(944f, MailRowTemplate.RowHeight - 8f), RowFill, TitleLook.GoldDeep.WithAlpha(0.5f), radius: 14f, depth: Depth);
        Touchable(row);
        var frame = Place(row, "frame", -420f);
        Shape(frame, "ring", new Vector2(76f), TitleLook.FieldFill, TitleLook.Gold, radius: 38f, depth: Depth + 1);
        Place(row, "avata_product_img", -420f).AddBehaviour(new Sprite { Size = new Vector2(70f), Depth = Depth + 2 });
        Words(row, "Title", "", 22, TitleLook.Ink, x: -366f, pivot: LeftPivot, depth: Depth + 2);
        var worn = Place(row, "use_now", 385f);
        Shape(worn, "plate", new Vector2(110f, 40f), InUseFill, TitleLook.Gold, radius: 12f, depth: Depth + 1);
        Words(worn, "text", "착용 중", 18, TitleLook.Ink, depth: Depth + 2);
        var off = Place(row, "off_now", 385f);
        Shape(off, "plate", new Vector2(110f, 40f), TitleLook.FieldFill, TitleLook.Gold, radius: 12f, depth: Depth + 1);
        Words(off, "text", "착용", 18, TitleLook.Gold, depth: Depth + 2);
        return row;
    }

    /// <summary>Makes a whole row the button a tap reaches.</summary>
    public static Button Touchable(Node row)
    {
        row.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(944f, MailRowTemplate.RowHeight - 8f) });
        return row.AddBehaviour(new Button());
    }
}
