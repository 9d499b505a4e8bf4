using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Profile;

/// <summary>
/// Builds the avatar collections into the storage box: the row template (four portraits and the count), the list
/// under the avatar tab's collection page, and the trophy room over the whole box with its four trophies, title and
/// close button. The manager sits on the box's root, so it is there before the first avatar list.
/// </summary>
internal static class CollectionLayout
{
    private const int Depth = 0;
    private const int RoomDepth = 40;
    private const float PortraitSize = 220f;
    private const float TrophySize = 170f;

    private static readonly Color4 RowFill = Color4.FromBytes(0x16, 0x26, 0x44, 0xF0);

    public static Collection_Manager Build(Node master, Node page, Node list)
    {
        var room = Place(master, "Trophy_room_parent");
        room.AddBehaviour(new Panel { Depth = RoomDepth });
        Shape(room, "dim", new Vector2(1220f, 540f), new Color4(0f, 0f, 0f, 0.6f), null, radius: 18f, depth: 0, y: -6f);
        Shape(room, "plate", new Vector2(900f, 460f), Color4.FromBytes(0x12, 0x1C, 0x34, 0xFA), TitleLook.Gold, radius: 18f, depth: 1);
        var title = Words(room, "Collection_title", "", 28, TitleLook.Gold, y: 190f, depth: 5);
        var back = Small(room, "Back", "닫기", 140f, 0f, -190f);
        var manager = new Collection_Manager
        {
            Collection_Prf = new Template("Inven/Collection_Prf", Row),
            Collection_lis_Parent = list,
            Trophy_room_parent = room,
            Collection_title = title,
            Back = back,
        };
        for (var i = 0; i < Avatar_Collection.Places; i++)
        {
            var x = -315f + (i * 210f);
            var ring = Place(room, "trophy_" + i, x, 20f);
            Shape(ring, "ring", new Vector2(TrophySize + 16f), TitleLook.FieldFill, TitleLook.Gold, radius: (TrophySize + 16f) / 2f, depth: 2);
            var trophy = Place(ring, "trophy_image_" + i);
            manager.Trophys[i] = trophy.AddBehaviour(new Sprite { Size = new Vector2(TrophySize), Depth = 3 });
            trophy.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(TrophySize) });
            // The trophy's own colour tells owned from missing: the button must not tint it by hover or press.
            trophy.AddBehaviour(new Button()).ClearTintTarget();
            manager.T_names[i] = Words(room, "name_" + i, "", 18, TitleLook.Ink, x: x, y: -100f, depth: 5);
        }

        room.SetActive(false);
        master.AddBehaviour(manager);
        return manager;
    }

    private static Node Row()
    {
        var row = new Node("Collection_Prf");
        Shape(row, "bg", new Vector2(944f, MailRowTemplate.RowHeight - 8f), RowFill, TitleLook.GoldDeep.WithAlpha(0.5f), radius: 14f, depth: Depth);
        var collection = new Avatar_Collection { ME_btn = ItemRowTemplate.Touchable(row) };
        for (var i = 0; i < Avatar_Collection.Places; i++)
        {
            var place = Place(row, "avatar_" + i, -420f + (i * 84f));
            collection.images[i] = place.AddBehaviour(new Sprite { Size = new Vector2(PortraitSize), Depth = Depth + 2 });
            place.Transform.LocalScale = new Vector3(collection.size_x, collection.size_y, 1f);
        }

        collection.Concept_Title = Words(row, "Concept_Title", "", 22, TitleLook.Ink, x: -60f, pivot: LeftPivot, depth: Depth + 2);
        row.AddBehaviour(collection);
        return row;
    }
}
