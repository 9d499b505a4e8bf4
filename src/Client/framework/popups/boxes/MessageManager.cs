using Client.Services;
using Platform.Core;
using Platform.Scenes;
using Platform.UI;
using Platform.UI.Labels;

namespace Client.Framework;

/// <summary>
/// The app's popup factory: every screen, connection and packet handler shows its boxes and toasts through it. It
/// keeps the current scene's box container, makes each popup from a kind's template inside it, stacks newer popups
/// above older ones, counts the open ones and hides the container (with its dim layer) when the last one closes.
/// Each popup kind is built by a builder of its own (<see cref="PopupBuilder"/>) behind the named members, which
/// forward to it. One instance serves the whole run.
/// </summary>
public sealed partial class MessageManager : SingleTonManager<MessageManager>
{
    /// <summary>The banner folder inside the data-table cache.</summary>
    public const string BannerFileName = "Banner/";

    internal const string TitleScene = "1.Title";
    private const int TitleSortingOffset = 60;
    internal const int ToastDepthOffset = 30;

    /// <summary>The box container of the current scene: the child "MessageBoxPanel" of the scene's "UI_Root".</summary>
    public static Node? obj_MessageBoxPanel
    {
        get => ClientContext.Current.MessageBoxes.Panel;
        private set => ClientContext.Current.MessageBoxes.Panel = value;
    }

    /// <summary>The templates, indexed by kind; an entry whose template is missing stays empty.</summary>
    public static Template?[] messageBoxObj
    {
        get => ClientContext.Current.MessageBoxes.Templates;
        private set => ClientContext.Current.MessageBoxes.Templates = value;
    }

    /// <summary>Popups that still have to close before the container may hide; never below 0.</summary>
    public static int message_count
    {
        get => ClientContext.Current.MessageBoxes.Count;
        private set => ClientContext.Current.MessageBoxes.Count = value;
    }

    /// <summary>The coupon popup while it is open.</summary>
    public Node? popup_obj { get; set; }

    /// <summary>The logout or exit confirmation while it is open.</summary>
    public Node? Close_pop { get; set; }

    /// <summary>
    /// The container while it exists in the current scene. A scene that opens a box while it is being built (the
    /// hold'em scene with no channel chosen) comes before the scene-loaded notice, so a dead container is looked up
    /// again in the new scene instead of dropping the box.
    /// </summary>
    internal static Node? Container
    {
        get
        {
            if (obj_MessageBoxPanel is not { IsAlive: true })
            {
                obj_MessageBoxPanel = Instance?.FindContainer();
            }

            return obj_MessageBoxPanel is { IsAlive: true } container ? container : null;
        }
    }

    internal string ActiveScene => World.Scenes.Active.Name;

    internal bool InTitleScene => ActiveScene.Contains(TitleScene, StringComparison.Ordinal);

    /// <summary>Counts one popup closed; the last one hides the container, with anything still inside it.</summary>
    public void DestoryMessageBox()
    {
        message_count -= 1;
        if (message_count <= 0)
        {
            message_count = 0;
            if (Container is { ActiveSelf: true } container)
            {
                container.SetActive(false);
            }
        }
    }

    /// <summary>Any template as a counted popup of the container, above the popups before it; null without a container.</summary>
    public Node? CreateObject(Template? template)
    {
        if (Spawn(template, titleSorting: false) is not { } popup)
        {
            return null;
        }

        SetDepth(popup, Container!.ChildCount + ToastDepthOffset);
        message_count += 1;
        return popup;
    }

    /// <summary>The newest popup above the dim layer, or null when the container holds none.</summary>
    public Node? MostTopObject() => Container is { ChildCount: >= 2 } container ? container.GetChild(container.ChildCount - 1) : null;

    protected override void OnCreated()
    {
        if (!InstanceCheck())
        {
            return;
        }

        DontDestroy();
        message_count = 0;
        obj_MessageBoxPanel = FindContainer();
        messageBoxObj = LoadTemplates(World.Templates);
    }

    protected override void OnEnabled() => World.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisabled() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    private static Template?[] LoadTemplates(TemplateLibrary library)
    {
        var templates = new Template?[PopupNames.KindCount];
        for (int i = 0; i < templates.Length; i++)
        {
            templates[i] = library.Find(PopupNames.TemplatePath((MESSAGE_TYPE)i)!);
            if (templates[i] is null)
            {
                Debug.Write(LogSeverity.Warning, $"popup template {PopupNames.TemplatePath((MESSAGE_TYPE)i)} is missing; boxes of kind {(MESSAGE_TYPE)i} are not shown");
            }
        }

        return templates;
    }

    internal static Template? TemplateOf(MESSAGE_TYPE type) =>
        (int)type >= 0 && (int)type < messageBoxObj.Length ? messageBoxObj[(int)type] : null;

    internal static void SetDepth(Node popup, int depth)
    {
        if (popup.GetBehaviour<Panel>() is { } panel)
        {
            panel.Depth = depth;
        }
    }

    /// <summary>Writes a label found by name anywhere in the popup; a null text leaves it empty.</summary>
    internal static void SetLabel(Node popup, string childName, string? text)
    {
        if (popup.FindDescendant(childName)?.GetBehaviour<Label>() is { } label)
        {
            label.Text = text ?? "";
        }
    }

    private Node? FindContainer() => World.FindWithTag(PopupNames.UiRootTag)?.FindChild(PopupNames.MessageBoxPanel);

    /// <summary>A new scene brings its own container; the popups of the old one died with it.</summary>
    private void OnSceneLoaded(SceneInfo scene)
    {
        if (World.FindWithTag(PopupNames.UiRootTag) is { } uiRoot)
        {
            obj_MessageBoxPanel = uiRoot.FindChild(PopupNames.MessageBoxPanel);
            message_count = 0;
        }
    }

    /// <summary>
    /// The preparation every popup of the container shares: the container is shown, the template is made as its
    /// newest child and, in the title scene, sorted above the title's overlays. Null without a container or template.
    /// </summary>
    internal Node? Spawn(Template? template, bool titleSorting)
    {
        if (Container is not { } container || template is null)
        {
            return null;
        }

        if (!container.ActiveSelf)
        {
            container.SetActive(true);
        }

        var popup = template.Instantiate(container);
        if (titleSorting && InTitleScene && popup.GetBehaviour<Panel>() is { } panel)
        {
            panel.SortingOrder = container.ChildCount + TitleSortingOffset;
            panel.StartsAtOwnQueue = true;
            panel.UsesSortingOrder = true;
        }

        return popup;
    }

    /// <summary>Counts one more popup open in the container.</summary>
    internal void CountOpened() => message_count += 1;

    /// <summary>Destroys a popup and counts it closed: what every closing button of a counted popup does.</summary>
    internal void Close(Node popup)
    {
        popup.Destroy();
        DestoryMessageBox();
    }
}
