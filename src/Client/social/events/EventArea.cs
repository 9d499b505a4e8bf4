using System.Numerics;
using Client.Framework;
using Client.Lobby;
using Client.Startup;
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Layout;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Social;

/// <summary>
/// The lobby's event area inside its event panel: a carousel of the events' banner cells (one per event row, each
/// opening its event), the page dots under it and the line-banner list below; the events panel holding the
/// free-charge page, renamed so that its count label is found; and the event manager.
/// </summary>
internal static class EventArea
{
    public const string DotTemplate = "Lobby/event_dot";
    public const string LineBannerTemplate = "Lobby/event_line_banner";

    private const float BannerWidth = 760f;
    private const float BannerHeight = 260f;
    private const float LineWidth = 760f;
    private const float LineHeight = 84f;
    private const float LineListHeight = 2 * (LineHeight + 8f);

    public static Event_Manager Build(Node ui, Node eventParent, Node freeChargePage)
    {
        var world = ui.World!;
        Register(world, DotTemplate, Dot);
        Register(world, LineBannerTemplate, LineBanner);
        Place(ui, nameof(EventManager)).AddBehaviour(new EventManager { Roulette_p = RouletteTemplate.Register(world) });

        var panel = Place(ui, "Event_panel");
        freeChargePage.SetParent(panel, worldPositionStays: false);
        freeChargePage.Name = Event_Manager.FreeChargePageName;

        var master = Place(eventParent, "Event_area", y: -12f);
        master.AddBehaviour(new Panel { Depth = AttendancePanel.OverLobbyDepth - 1 });
        Shape(master, "frame", new Vector2(1240f, 500f), Platform.Rendering.Color4.FromBytes(0x07, 0x0E, 0x1C), TitleLook.GoldDeep, radius: 22f, depth: 2);
        master.AddBehaviour(new TouchArea { Size = new Vector2(1240f, 500f) });
        var view = Place(master, "carousel", y: 112f);
        // The area's own depth: a clipping panel below it sorts apart from it, and at the default depth it would
        // draw under the area's frame, and the lobby's bands; a tie is settled by tree order, child above parent.
        view.AddBehaviour(new Panel { Depth = AttendancePanel.OverLobbyDepth - 1, Clips = true, ClipSize = new Vector2(BannerWidth, BannerHeight) });
        view.AddBehaviour(new ScrollView { Movement = ScrollMovement.Horizontal });
        view.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(BannerWidth, BannerHeight) });
        var images = Place(view, "Image_Parent");
        images.AddBehaviour(new Grid { Arrangement = GridArrangement.Horizontal, CellWidth = BannerWidth, CellHeight = BannerHeight });
        images.AddBehaviour<CenterOnChild>();
        var dots = Place(master, "Dot_Parent", y: -28f);
        dots.AddBehaviour(new Grid { Arrangement = GridArrangement.Horizontal, CellWidth = 28f, CellHeight = 20f });
        var lines = Place(master, "event_list_grid", y: -90f);
        // Two line banners fit between the dots and the frame's foot; more scroll in a clipped window.
        var linesClip = new Vector2(0f, -(LineListHeight - LineHeight) / 2f);
        lines.AddBehaviour(new Panel { Depth = AttendancePanel.OverLobbyDepth - 1, Clips = true, ClipSize = new Vector2(LineWidth, LineListHeight), ClipOffset = linesClip });
        lines.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(LineWidth, LineListHeight), Center = linesClip });
        lines.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        var grid = lines.AddBehaviour(new Grid { Arrangement = GridArrangement.Vertical, CellWidth = LineWidth, CellHeight = LineHeight + 8f });
        return master.AddBehaviour(new Event_Manager
        {
            Image_Parent = images,
            Dot_Parent = dots,
            Dot_prf = world.Templates.Find(DotTemplate)!,
            Dot_on_Name = PopupArt.GoldButton,
            Dot_Off_Name = PopupArt.GoldButton,
            Event_panel = panel,
            Master = master,
            obj_event_list_grid = grid,
            eventLineBanner = world.Templates.Find(LineBannerTemplate),
            banner_maker = Banner,
        });
    }

    private static void Register(World world, string path, Func<Node> build)
    {
        if (!world.Templates.Contains(path))
        {
            world.Templates.Register(path, build);
        }
    }

    private static Node Banner(Node parent, int index)
    {
        var cell = Shape(parent, $"banner{index}", new Vector2(BannerWidth, BannerHeight), TitleLook.FieldFill, TitleLook.Gold, radius: 18f, depth: 3).Node;
        cell.AddBehaviour(new TouchArea { Size = new Vector2(BannerWidth, BannerHeight) });
        var picture = Place(cell, "picture").AddBehaviour(new TextureWidget { Size = new Vector2(BannerWidth - 12f, BannerHeight - 12f), Depth = 4 });
        cell.AddBehaviour(new Banner_Ctrl { Banner_Func = cell, Banner_idx = index, cat = Banner_Ctrl.Category.Event, image_texture = picture }).Init();
        return cell;
    }

    private static Node Dot()
    {
        var dot = new Node("dot");
        dot.AddBehaviour(new Sprite { Atlas = PopupLook.Atlas, SpriteName = PopupArt.GoldButton, Size = new Vector2(16f), Depth = 4 });
        return dot;
    }

    private static Node LineBanner()
    {
        var line = new Node("line_banner");
        // The picture stays the event's first child, where the list puts its image. The content server's pictures
        // are drawn for a taller cell: the line shows their middle band inside a gold rim, never a stretched one.
        var picture = new Node("picture");
        picture.AddBehaviour(new TextureWidget { Size = new Vector2(LineWidth - 8f, LineHeight - 8f), Crops = true, Depth = 4 });
        picture.SetParent(line);
        Shape(line, "rim", new Vector2(LineWidth, LineHeight), Platform.Rendering.Color4.Clear, TitleLook.Gold, radius: 10f, depth: 5).RimWidth = 3f;
        line.AddBehaviour(new TouchArea { Size = new Vector2(LineWidth, LineHeight) });
        line.AddBehaviour<Button>();
        return line;
    }
}
