using Platform.Artwork;
using Platform.Core;
using Platform.Rendering;
using static Platform.UI.Gallery.GalleryKit;

namespace Platform.UI.Gallery;

/// <summary>
/// A screen that shows every kind of widget the toolkit has, with Korean labels, laid out on the 1280×720 canvas
/// in two pages picked by the tabs at the top right. The widget page has eight cards: labels, sprites, gauges,
/// buttons, toggles, inputs, a scrolling list, and motion (tween components, a drag and a grid); the table page
/// shows a hand of painted cards, chip stacks and the 3D table with its card and chips in a framed box. The
/// client opens it with "--scene gallery" for a screenshot, and the tests build the same screen to click
/// through it.
/// </summary>
public static partial class Gallery
{
    public const string SceneName = "gallery";

    /// <summary>Name of the screen's root node (tagged "UI_Root", with the root panel).</summary>
    public const string RootName = "Gallery";

    private const float CardWidth = 300f;
    private const float CardHeight = 300f;
    private static readonly float[] Columns = [-480f, -160f, 160f, 480f];
    private static readonly float[] Rows = [125f, -195f];

    /// <summary>Builds the gallery as a root of <paramref name="world"/> and returns that root.</summary>
    public static Node Build(World world)
    {
        var ui = UiSystem.Of(world);
        if (!ui.Sprites.HasSource<GalleryArt>())
        {
            ui.Sprites.AddSource(new GalleryArt());
        }

        ArtSpriteSource.Install(world);
        var root = world.CreateRoot(RootName);
        root.Tag = "UI_Root";
        root.AddBehaviour(new Panel());
        var backdrop = Art(root, "Backdrop", "backdrop", 0f, 0f, Canvas.Width, Canvas.Height, Color4.White, -10).Node;
        Words(root, "Heading", "위젯 갤러리", -610f, 322f, 32, Ink);
        Words(root, "Subheading", "UI 툴킷이 그리는 모든 위젯 · 마우스로 눌러 보고 끌어 보세요", -400f, 318f, 17, Muted);

        Node[] widgets =
        [
            backdrop,
            WidgetCard(root, "Labels", "라벨", 0, 0, BuildLabels),
            WidgetCard(root, "Sprites", "스프라이트", 1, 0, BuildSprites),
            WidgetCard(root, "Gauges", "게이지", 2, 0, BuildGauges),
            WidgetCard(root, "Buttons", "버튼", 3, 0, BuildButtons),
            WidgetCard(root, "Toggles", "토글", 0, 1, BuildToggles),
            WidgetCard(root, "Inputs", "입력", 1, 1, BuildInputs),
            WidgetCard(root, "List", "스크롤 목록", 2, 1, BuildList),
            WidgetCard(root, "Motion", "트윈 · 드래그", 3, 1, BuildMotion),
        ];
        var table = BuildTablePage(root);
        BuildPageTabs(root, widgets, table);
        return root;
    }

    private static Node WidgetCard(Node root, string name, string title, int column, int row, Action<Node> build)
    {
        var card = Section(root, name, title, Columns[column], Rows[row], CardWidth, CardHeight);
        build(card);
        return card;
    }
}
