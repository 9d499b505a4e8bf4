using Platform.Core;
using Platform.Rendering;
using static Platform.UI.Gallery.GalleryKit;

namespace Platform.UI.Gallery;

/// <summary>
/// A screen that shows every kind of widget the toolkit has, with Korean labels, laid out on the 1280×720 canvas
/// in eight cards: labels, sprites, gauges, buttons, toggles, inputs, a scrolling list, and motion (tween
/// components, a drag and a grid). The client opens it with "--scene gallery" for a screenshot, and the tests
/// build the same screen to click through it.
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

        var root = world.CreateRoot(RootName);
        root.Tag = "UI_Root";
        root.AddBehaviour(new Panel());
        Art(root, "Backdrop", "backdrop", 0f, 0f, Canvas.Width, Canvas.Height, Color4.White, -10);
        Words(root, "Heading", "위젯 갤러리", -610f, 322f, 32, Ink);
        Words(root, "Subheading", "UI 툴킷이 그리는 모든 위젯 · 마우스로 눌러 보고 끌어 보세요", -400f, 318f, 17, Muted);

        BuildLabels(Section(root, "Labels", "라벨", Columns[0], Rows[0], CardWidth, CardHeight));
        BuildSprites(Section(root, "Sprites", "스프라이트", Columns[1], Rows[0], CardWidth, CardHeight));
        BuildGauges(Section(root, "Gauges", "게이지", Columns[2], Rows[0], CardWidth, CardHeight));
        BuildButtons(Section(root, "Buttons", "버튼", Columns[3], Rows[0], CardWidth, CardHeight));
        BuildToggles(Section(root, "Toggles", "토글", Columns[0], Rows[1], CardWidth, CardHeight));
        BuildInputs(Section(root, "Inputs", "입력", Columns[1], Rows[1], CardWidth, CardHeight));
        BuildList(Section(root, "List", "스크롤 목록", Columns[2], Rows[1], CardWidth, CardHeight));
        BuildMotion(Section(root, "Motion", "트윈 · 드래그", Columns[3], Rows[1], CardWidth, CardHeight));
        return root;
    }
}
