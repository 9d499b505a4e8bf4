using System.Numerics;
using Platform.Core;
using Platform.Scenes;
using Platform.UI;

namespace Client.Framework;

/// <summary>
/// Holds the full-screen overlays that block input while the app waits for a server: the network loading panel,
/// the manual loading panel with its watchdog, the screen locker of the counted screen locks and the baccarat
/// loading panel. It makes them, hidden, on each scene's interface root (slot games get none) for the connection
/// and request code to show and hide; they die with their scene. One holder serves the whole run.
/// </summary>
public sealed class UI_OBJ_Handler : SingleTonManager<UI_OBJ_Handler>
{
    /// <summary>Where the overlay template is registered.</summary>
    public const string OverlayTemplatePath = PopupNames.TemplateFolder + "Networkd_Loading_Panel";

    private const string SlotGameScene = "Slot_Game";
    private const string TitleScene = "1.Title";
    private const int TitleSortingOrder = 30;

    /// <summary>The one holder, null while none exists.</summary>
    public static UI_OBJ_Handler? instance => Instance;

    /// <summary>The template of all four overlays; the library's overlay template unless set.</summary>
    public Template? Networkd_Loading_Panel_Prfab { get; set; }

    public Node? Networkd_Loading_Panel { get; private set; }

    /// <summary>The manual loading panel; it ends the session when left up for ten seconds.</summary>
    public Node? Loading_Panel_Manual { get; private set; }

    /// <summary>The screen locker; each screen lock puts a blocker inside it.</summary>
    public Node? Packet_Locker { get; private set; }

    /// <summary>The baccarat table's loading panel; after a scene change it is made again only on demand.</summary>
    public Node? baccarat_loading { get; private set; }

    /// <summary>Makes the baccarat loading panel, hidden, on the scene's interface root; nothing when the scene has none.</summary>
    public void make_baccarat_loading_pannel()
    {
        if (UiRoot() is { } root && Networkd_Loading_Panel_Prfab is { } template)
        {
            baccarat_loading = MakeHidden(template, root, titleSorting: false);
        }
    }

    protected override void OnCreated()
    {
        if (!InstanceCheck())
        {
            return;
        }

        DontDestroy();
        Networkd_Loading_Panel_Prfab ??= World.Templates.Find(OverlayTemplatePath);
        if (UiRoot() is not { } root || Networkd_Loading_Panel_Prfab is not { } template)
        {
            return;
        }

        Networkd_Loading_Panel = MakeHidden(template, root, titleSorting: true);
        baccarat_loading = MakeHidden(template, root, titleSorting: false);
        Loading_Panel_Manual = MakeManualPanel(template, root);
        Packet_Locker = MakeHidden(template, root, titleSorting: true);
    }

    protected override void OnStarted() => World.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroyed() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(SceneInfo scene)
    {
        if (scene.Name.Contains(SlotGameScene, StringComparison.Ordinal) || UiRoot() is not { } root || Networkd_Loading_Panel_Prfab is not { } template)
        {
            return;
        }

        Networkd_Loading_Panel = MakeHidden(template, root, titleSorting: true);
        Loading_Panel_Manual = MakeManualPanel(template, root);
        Packet_Locker = MakeHidden(template, root, titleSorting: true);
    }

    private Node? UiRoot() => World.FindWithTag(PopupNames.UiRootTag);

    private Node MakeManualPanel(Template template, Node root)
    {
        var panel = Place(template, root, titleSorting: true);
        panel.AddBehaviour<LoadingCheck>();
        panel.SetActive(false);
        return panel;
    }

    private Node MakeHidden(Template template, Node root, bool titleSorting)
    {
        var overlay = Place(template, root, titleSorting);
        overlay.SetActive(false);
        return overlay;
    }

    private Node Place(Template template, Node root, bool titleSorting)
    {
        var overlay = template.Instantiate(root);
        overlay.Transform.LocalPosition = Vector3.Zero;
        overlay.Transform.LocalRotation = Quaternion.Identity;
        if (titleSorting && World.Scenes.Active.Name.Contains(TitleScene, StringComparison.Ordinal) && overlay.GetBehaviour<Panel>() is { } panel)
        {
            panel.SortingOrder = TitleSortingOrder;
            panel.StartsAtOwnQueue = true;
            panel.UsesSortingOrder = true;
        }

        return overlay;
    }
}
