/*
 * Builds the popup as a tree of named nodes, attaches the behaviour that drives it and returns the
 * root inactive. Build makes the panel and the card, then has BuildFace fill the left side and
 * BuildBody the right. BuildBody hands back the two tab labels, which Build passes to the profile
 * behaviour and uses to reach the tab buttons. Line, Tab and GameLine lay out the repeated pieces
 * under fixed child names. Those names and their nesting are what lookups depend on, so renaming
 * or moving a node means changing its readers too.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Lobby.LobbyPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Profile;

/// <summary>
/// Builds the other players' profile popup into the lobby: the tree of named objects the popup looks up under its
/// first child, its tab buttons and its close button. It is built shown, so it finds its widgets, then hidden.
/// </summary>
internal static class PlayerProfileLayout
{
    private const int PanelDepth = 800;
    /// <summary>
    /// Width and Height also place the title and the close button: with 900 by 560 the title lands
    /// at y 240 and the button at (350, -230), so both follow the card's edges when it is resized.
    /// </summary>
    private const float Width = 900f;
    private const float Height = 560f;

    private static readonly Color4 CardFill = Color4.FromBytes(0x0C, 0x16, 0x2C, 0xFA);

    /// <summary>
    /// The close button only deactivates the root, so one built tree serves repeated openings; the
    /// caller has to activate it.
    /// </summary>
    public static Node Build(Node ui)
    {
        var popup = Place(ui, "popup_player_info");
        popup.AddBehaviour(new Panel { Depth = PanelDepth });
        // Placed before the dimming layer so that content is the popup's first child, which the
        // lookups start from.
        var content = Place(popup, "content");
        Dim(popup, -1);
        Shape(content, "card", new Vector2(Width, Height), CardFill, TitleLook.Gold, radius: 20f, depth: 1);
        var title = Place(content, "userinfo_title", 0f, Height / 2f - 40f);
        Words(title, "text", "", 30, TitleLook.Gold, depth: 5);
        var sub = Place(content, "sub_userinfo");
        // The more-view button and the big avatar start hidden, and no handler is wired to their
        // buttons here.
        Hidden(sub, "bt_more_view").AddBehaviour(new Button());
        var big = Hidden(sub, "big_avata");
        Place(big, "bg").AddBehaviour(new Button());
        Place(big, "avata").AddBehaviour(new Sprite { Size = new Vector2(300f), Depth = 6 });
        BuildFace(Place(sub, "user_face_id", -270f, 40f));
        var chipTab = BuildBody(Place(Place(sub, "user_body", 150f, 0f), "basic_info"));
        var close = PushButton(content, "bt_close", "닫기", primary: false, width: 140f, x: Width / 2f - 100f, y: -Height / 2f + 50f);
        // Comes after BuildBody because it takes the tab labels, and before the click handlers
        // because they are bound to this instance.
        var profile = popup.AddBehaviour(new PlayerProfile { chipBT = chipTab.Chip, goldBT = chipTab.Gold });
        // Each label's parent is the tab node, where Tab put the Button. The null-forgiving
        // operators rest on that: moving the label deeper or the button elsewhere makes these two
        // lines throw.
        chipTab.Chip.Node.Parent!.GetBehaviour<Button>()!.OnClick.Set(profile.OnClickChipTap);
        chipTab.Gold.Node.Parent!.GetBehaviour<Button>()!.OnClick.Set(profile.OnClickGoldTap);
        close.OnClick.Set(() => popup.SetActive(false));
        popup.SetActive(false);
        return popup;
    }

    private static void BuildFace(Node faceId)
    {
        var frame = Place(faceId, "user_frame", 0f, 40f);
        // A radius of half the size makes the square a circle; the 204-unit face inside it leaves
        // 8 units of ring showing all round.
        Shape(frame, "ring", new Vector2(220f), TitleLook.FieldFill, TitleLook.Gold, radius: 110f, depth: 2);
        // The face sits at the avatar's own offset inside this holder, which the offset brings back to the frame's centre.
        var holder = Place(frame, "Panel", 0f, 360f);
        Place(holder, "user_face").AddBehaviour(new Sprite { Size = new Vector2(204f), Depth = 3 });
        // Measured from the frame's centre, 40 units up, this is (86, 86), about 122 units out, so
        // the icon straddles the upper right of the ring.
        Place(faceId, "members_icon", 86f, 126f).AddBehaviour(new Sprite { Size = new Vector2(56f), Depth = 4 });
        Words(faceId, "username_text", "", 26, TitleLook.Ink, y: -100f, depth: 5);
        var level = Place(faceId, "level", 0f, -140f);
        Words(level, "level_text", "", 20, TitleLook.Gold, x: -110f, pivot: LeftPivot, depth: 5);
        // The track is centred on 40 and 140 wide, so it spans -30 to 110 and ends level with the
        // ring's right edge, while the level text starts at the left edge, -110.
        var gauge = Place(level, "level_gauge", 40f, 0f);
        Place(gauge, "Background").AddBehaviour(new Sprite { SpriteName = "ui_gauge_track", Size = new Vector2(140f, 16f), Depth = 3, DrawMode = SpriteDrawMode.Sliced });
        // Pivoted left and placed at -70, half the track's width, so the fill starts at the
        // track's left end and keeps that end fixed when its width changes.
        var fill = Place(gauge, "Foreground", -70f).AddBehaviour(new Sprite
        {
            SpriteName = "ui_gauge_fill", Size = new Vector2(140f, 16f), Depth = 4, DrawMode = SpriteDrawMode.Sliced, Pivot = LeftPivot,
        });
        // FullSize repeats the size of the track and the fill; the three have to change together
        // or a full bar no longer matches its track.
        gauge.AddBehaviour(new ProgressBar { Foreground = fill, FullSize = new Vector2(140f, 16f) });
    }

    /// <summary>
    /// Returns the labels of the two tabs, not their nodes, because the profile behaviour holds the
    /// labels.
    /// </summary>
    private static (Label Chip, Label Gold) BuildBody(Node info)
    {
        Shape(info, "well", new Vector2(540f, 440f), WellFill, null, radius: 14f, depth: 2, y: -10f);
        var money = Place(info, "total_money", 0f, 170f);
        Line(money, "보유 칩", "chip_total", -130f, 0f);
        Line(money, "보유 골드", "gold_total", 130f, 0f);
        var limit = Place(info, "have_limit", 0f, 120f);
        Line(limit, "칩 한도", "chip_limit", -130f, 0f);
        Line(limit, "골드 한도", "gold_limit", 130f, 0f);
        var members = Place(info, "members", 0f, 70f);
        Line(members, "멤버십", "using_members", -130f, 0f);
        var score = Place(info, "score", 0f, -40f);
        var chip = Tab(score, "chip_tab", "칩 게임", -80f);
        var gold = Tab(score, "gold_tab", "골드 게임", 80f);
        // chipBg and goldBg share one origin, so rows with the same index lie on top of each other
        // and the groups are readable only one at a time.
        var chipBg = Place(score, "chipBg");
        GameLine(chipBg, "SP", "세븐 포커", 0);
        GameLine(chipBg, "LB", "로우 바둑이", 1);
        GameLine(chipBg, "HL", "하이로우", 2);
        var goldBg = Place(score, "goldBg");
        GameLine(goldBg, "BC", "바카라", 0);
        GameLine(goldBg, "TH", "텍사스 홀덤", 1);
        GameLine(goldBg, "OH", "오마하", 2);
        GameLine(goldBg, "BJ", "블랙잭", 3);
        return (chip, gold);
    }

    /// <summary>
    /// x is the middle of a column: the caption starts at x - 110 and the value ends at x + 120, so
    /// -130 gives -240 to -10 and 130 gives 20 to 250. The value keeps the plain name, and the
    /// caption takes a suffix so the two never share one.
    /// </summary>
    private static void Line(Node parent, string caption, string name, float x, float y)
    {
        Words(parent, name + "_caption", caption, 16, TitleLook.Muted, x: x - 110f, y: y, pivot: LeftPivot, depth: 5);
        Words(parent, name, "", 20, TitleLook.Ink, x: x + 120f, y: y, pivot: RightPivot, depth: 5);
    }

    private static Label Tab(Node score, string name, string caption, float x)
    {
        var node = Place(score, name, x, 40f);
        Shape(node, "plate", new Vector2(150f, 40f), TitleLook.FieldFill, TitleLook.GoldDeep, radius: 12f, depth: 3);
        var label = Words(node, "label", caption, 18, Color4.White, depth: 5);
        // The plate is a child and not a widget on this node, so the touch area gets the plate's
        // size explicitly; resize both together.
        node.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(150f, 40f) });
        node.AddBehaviour(new Button());
        return label;
    }

    /// <summary>
    /// Rows go down by 40 from -10, so index 3 sits at -130. Rating and maximum show a dash until
    /// they are written.
    /// </summary>
    private static void GameLine(Node group, string name, string game, int index)
    {
        var line = Place(group, name, 0f, -10f - (index * 40f));
        Words(line, "game", game, 18, TitleLook.Gold, x: -240f, pivot: LeftPivot, depth: 5);
        Words(line, "rating", "-", 18, TitleLook.Ink, x: 0f, depth: 5);
        Words(line, "maxMoney", "-", 18, TitleLook.Ink, x: 240f, pivot: RightPivot, depth: 5);
    }
}
