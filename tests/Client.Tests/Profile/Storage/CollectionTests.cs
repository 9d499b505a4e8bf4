/*
 * Covers the avatar collections, whose rows are rebuilt from each avatar list the peer sends, and
 * the trophy room that a tapped row opens. The constructor swaps the manager's collection table
 * and avatar looks for small fixed ones, after the rig has been created, because the manager is
 * reached through its static instance. Tests call Own to set the owned avatars, then read Rows and
 * the trophy room's widgets. The last test drives CollectionSub alone on a node tree built by
 * hand.
 */
using Client.Framework;
using Client.Lobby;
using Client.Profile;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Profile.Storage;

/// <summary>The avatar collections of the avatar tab, rebuilt from the owned avatars, and the trophy room a row opens.</summary>
public sealed class CollectionTests : IDisposable
{
    private readonly StorageRig rig = new();

    public CollectionTests()
    {
        // Id 0 must yield no row although its avatars are owned, and the last collection names two
        // places, one of them 0, yet is still counted out of four.
        Manager.Collections = () =>
        [
            Collection(0, [101, 201, 102, 202], "없는 컬렉션"),
            Collection(1, [101, 201, 102, 202], "신입"),
            Collection(2, [103, 0], "전설"),
        ];
        // Names are padded with spaces so that the tests can see the rows trim them.
        Manager.Looks = new Collection_Manager.AvatarLooks(id => $" avatar_{id} ", id => $" 아바타{id} ");
    }

    public void Dispose() => rig.Dispose();

    private static Collection_Manager Manager => Collection_Manager.instance ?? throw new InvalidOperationException("no collections");

    private static List<Avatar_Collection> Rows => [.. Manager.Collection_lis_Parent.Children.Where(c => c.IsAlive && c.ActiveSelf).Select(c => c.GetBehaviour<Avatar_Collection>()!)];

    private static CAvatarInfoCollectionTableTemplate Collection(uint id, int[] avatars, string name) => new() { m_ID = id, m_AvatarId = avatars, m_AvatarCollection = name };

    /// <summary>
    /// Each call stands for the complete list of owned avatars, not an addition; repeated ids are
    /// allowed and get their own sequence numbers.
    /// </summary>
    private void Own(params uint[] avatars) => rig.Answer(new PROTOCOL_L2C_AVATAR_LIST_RESP
    {
        m_AvatarList = [.. avatars.Select((id, i) => new CAvatarInfo { m_AvatarSeq = i + 1, m_iAvatarId = id })],
    });

    [Fact]
    public void A_row_per_collection_but_id_0_counts_each_owned_place_once_and_darkens_the_missing()
    {
        // Avatar 201 is owned twice but fills one place, so 101, 201 and 102 make 3/4, with 202 as
        // the dark fourth place. Owning 103 gives the other collection 1/4.
        Own(101, 201, 201, 102, 103);

        var rows = Rows;
        Assert.Equal(["신입 : 3/4", "전설 : 1/4"], rows.Select(r => r.Concept_Title.Text));
        Assert.Equal([true, true, true, false], rows[0].have);
        Assert.Equal(Avatar_Collection.Darkened, rows[0].images[3].Color);
        Assert.NotEqual(Avatar_Collection.Darkened, rows[0].images[0].Color);
        Assert.Equal(("avatar_101", "아바타101"), (rows[0].images[0].SpriteName, rows[0].Names[0]));
        // A place whose id is 0 keeps the template's picture.
        Assert.Equal("", rows[1].images[1].SpriteName);

        // The new list lacks 103, so that collection drops back to 0/4: counts come from the
        // latest answer alone.
        Own(101, 201, 102, 202);
        Assert.Equal(["신입 : 4/4", "전설 : 0/4"], Rows.Select(r => r.Concept_Title.Text));
    }

    [Fact]
    public void A_row_opens_the_trophy_room_whose_missing_avatar_offers_the_shops_avatar_tab_and_back_closes_it()
    {
        Own(101, 201);
        var row = Rows[0];

        row.ME_btn.Click();

        Assert.True(Manager.Trophy_room_parent.ActiveSelf);
        Assert.Equal("신입", Manager.Collection_title.Text);
        Assert.Equal(["아바타101", "아바타201", "아바타102", "아바타202"], Manager.T_names.Select(n => n.Text));
        // The first two avatars are owned and keep the original colour; the missing two take the
        // grey of the row that opened the room.
        Assert.Equal([Manager.Ori_C, Manager.Ori_C, row.Gray, row.Gray], Manager.Trophys.Select(t => t.Color));
        var boxes = rig.Boxes.Count;
        // An owned trophy opens no dialog, so the box count must stay as it was.
        Manager.Trophys[0].Node.GetBehaviour<Button>()!.Click();
        Assert.Equal(boxes, rig.Boxes.Count);

        Manager.Trophys[2].Node.GetBehaviour<Button>()!.Click();
        var box = rig.Boxes[^1];
        Assert.Equal("알림", box.title);
        Assert.StartsWith("수집하지 못한 아바타입니다.", box.body, StringComparison.Ordinal);
        Assert.EndsWith("아바타가 포함된 상품을 확인해보세요.", box.body, StringComparison.Ordinal);
        Assert.Equal(["취소", "이동"], box.btn_title);
        // The second button leads to the shop; the step lets the change of category run before it
        // is checked.
        box.calls[1]!();
        rig.Step();
        Assert.Equal(Renewal_Head.Category.C_shop, rig.Shell.Head.Current_category);
        Assert.Contains("shop avatar", rig.Shell.Screens.Calls);

        Manager.Back.Click();
        Assert.False(Manager.Trophy_room_parent.ActiveSelf);
    }

    [Fact]
    public void A_row_and_a_trophy_are_tapped_where_the_screen_shows_them()
    {
        // A click by node name goes through the screen, so the avatar tab and its collection page
        // have to be open first.
        rig.Box.Switch_Cat(category_in_inven.avata);
        rig.Box.Switct_cat_in_Avatar(category_in_avatar.collection);
        Own(101);

        rig.Click(Rows[0].Node.Name);
        Assert.True(Manager.Trophy_room_parent.ActiveSelf);
        // Trophy 1 is avatar 201, which is missing here; the steps after it let the press and
        // release play out before the colour is read.
        rig.Click(Manager.Trophys[1].Node.Name);
        rig.Step(10);

        Assert.Equal("알림", rig.Boxes[^1].title);
        // Pressed and let go, a missing avatar stays darkened.
        Assert.Equal(Rows[0].Gray, Manager.Trophys[1].Color);
    }

    [Fact]
    public void The_lobby_leaving_the_storage_box_hides_the_trophy_room()
    {
        // With no lobby features overriding anything, the interface's default methods run, and it
        // is through them that leaving the box reaches the trophy room.
        rig.World.Client().Screens.LobbyFeatures = new PlainFeatures();
        Own(101);
        Rows[0].ME_btn.Click();

        rig.Shell.Head.Category_Change(Renewal_Head.Category.C_Lobby);

        Assert.False(Manager.Trophy_room_parent.ActiveSelf);
    }

    [Fact]
    public void The_older_row_form_finds_its_frames_titles_itself_hides_its_reward_and_keeps_its_ids()
    {
        var node = rig.World.CreateRoot("collection_sub");
        foreach (var name in new[] { "frame_avata1", "frame_avata2", "frame_avata3" })
        {
            new Node(name).SetParent(node);
        }

        var title = new Node("concept_title").AddBehaviour(new Platform.UI.Labels.Label());
        var reward = new Node("concept_reward").AddBehaviour(new Platform.UI.Labels.Label { Text = "보상" });
        title.Node.SetParent(node);
        reward.Node.SetParent(node);
        var sub = node.AddBehaviour(new CollectionSub());
        // Added before Caching to show that Caching empties the id list: 9 must be absent from the
        // final ids.
        sub.Set_IDList(9);

        sub.Caching(3, "신입");
        sub.Set_IDList(101);
        sub.Set_IDList(201);

        Assert.Equal(["frame_avata1", "frame_avata2", "frame_avata3"], sub.Frames.Select(f => f!.Name));
        Assert.Equal(("신입", "", false), (title.Text, reward.Text, reward.Node.ActiveSelf));
        Assert.Equal(3, sub.Group);
        Assert.Equal([101, 201], sub.Ids);
    }

    /// <summary>The lobby's feature screens with nothing of their own, so the defaults reach the box's screens.</summary>
    private sealed class PlainFeatures : ILobbyFeatureScreens;
}
