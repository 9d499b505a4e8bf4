/*
 * Assembles the title's node tree in code, then connects it to managers that can outlive it. Build
 * places the scenery and labels first, the login views and popup container next, and the managers
 * last, because those look up or are handed nodes made earlier. BuildLogo and BuildProgress each
 * build one subtree, and the progress behaviour returned by the latter is what the table loader
 * drives.
 */
using System.Numerics;
using Client.Framework;
using Client.Tables;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Startup;

/// <summary>
/// Builds the title scene "1.Title": the room with the logo, the download bar and the version, the sign-in popup,
/// the terms popup and the permission step under the login root, the box container, and the managers of the run,
/// which then take the start-up road (server info, permissions, version check, tables, sign-in).
/// </summary>
internal static class TitleScene
{
    public const string ProgressName = "progress";
    public const string VersionName = "version";

    public static void Build(World world)
    {
        var root = world.CreateRoot(PopupNames.UiRootTag);
        // LoginManager finds this root by its tag, not its name, so the tag must be set before
        // that manager is created.
        root.Tag = PopupNames.UiRootTag;
        root.AddBehaviour(new Panel());
        var sprites = world.Ui().Sprites;
        // Build runs for each title, so the art source is added only when the sprite store does
        // not have it yet.
        if (!sprites.HasSource<TitleArt>())
        {
            sprites.AddSource(new TitleArt());
        }

        Place(root, "backdrop").AddBehaviour(new TitleBackdrop { Depth = -100 });
        Place(root, "spotlight", y: 170f).AddBehaviour(new Sprite
        {
            Atlas = TitleArt.Atlas,
            SpriteName = TitleArt.Spotlight,
            Size = new Vector2(1200f, 1200f),
            Depth = -99,
        });
        BuildLogo(root);
        var progress = BuildProgress(root);
        // In the top corners: along the bottom edge they would cross the table's rim.
        Words(root, VersionName, "Ver " + ProjectManager.clientVersion, TitleLook.SmallSize, TitleLook.Muted, x: 620f, y: 342f, pivot: RightPivot);
        Words(root, "rating", "본 게임물은 청소년이용불가 게임물입니다.", TitleLook.SmallSize, TitleLook.Muted, x: -620f, y: 342f, pivot: LeftPivot);

        var loginRoot = Place(root, AuthManager.LoginRootName);
        var popup = LoginPopupView.Build(loginRoot);
        TermsView.Build(loginRoot);
        PermissionView.Build(loginRoot);
        MessageBoxContainer.Build(root);
        // Comes after the container because LoginManager looks up the message-box panel once, on
        // creation, and keeps the result.
        loginRoot.AddBehaviour<LoginManager>();
        root.AddBehaviour(new SignInView { AppleButton = popup.objPlatformiOS?.GetBehaviour<Button>() });

        StartupManagers.Ensure(world);
        // The table manager may come from an earlier title, so it is pointed at this scene's bar
        // and error box each time. Ensure may also have replaced a dead AuthManager, hence the
        // fresh hand-over.
        if (CTableManager.Instance is { } tables)
        {
            tables.Progress = progress;
            tables.NetworkErrorBox = new TitleNetworkErrorBox();
            if (AuthManager.instance is { } auth)
            {
                tables.SignIn = auth;
            }
        }
    }

    private static void BuildLogo(Node root)
    {
        var logo = Place(root, "logo", y: 170f);
        Words(logo, "shadow", TitleLook.GameName, TitleLook.LogoSize, TitleLook.LogoShadow, x: 3f, y: -5f, depth: 1);
        Words(logo, "name", TitleLook.GameName, TitleLook.LogoSize, TitleLook.LogoInk, depth: 2);
        Shape(logo, "rule", new Vector2(520f, 3f), TitleLook.GoldDeep, radius: 1.5f, depth: 2, y: -66f);
        Words(logo, "tagline", "♠  " + TitleLook.GameNameLatin + "  ♦", TitleLook.TaglineSize, TitleLook.Gold, y: -92f, depth: 2);
    }

    private static TitleProgress BuildProgress(Node root)
    {
        var node = Place(root, ProgressName, y: -280f);
        var status = Words(node, "status", "서버에 연결하는 중입니다…", TitleLook.CaptionSize - 2, TitleLook.Ink, x: -320f, y: 24f, pivot: LeftPivot);
        var percent = Words(node, "percent", "0%", TitleLook.CaptionSize - 2, TitleLook.Gold, x: 320f, y: 24f, pivot: RightPivot);
        Shape(node, "track", new Vector2(648f, 18f), TitleLook.BarTrack, TitleLook.GoldDeep.WithAlpha(0.8f), radius: 9f, depth: 2);
        // Pivoted on its left edge at -320, the 640-wide fill ends at 320 and leaves 4 units of
        // track at either end.
        var fill = Shape(node, "fill", new Vector2(640f, 10f), TitleLook.Gold, radius: 5f, depth: 3, x: -320f);
        fill.Pivot = LeftPivot;
        fill.Sheen = Color4.White.WithAlpha(0.35f);
        var bar = node.AddBehaviour(new ProgressBar { Foreground = fill });
        // The bar is set before the behaviour is added because OnCreated subscribes to its
        // changes; assigned later, the percentage would not follow a timed fill.
        return node.AddBehaviour(new TitleProgress { Bar = bar, Status = status, Percent = percent });
    }
}
