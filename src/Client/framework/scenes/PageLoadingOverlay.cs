using System.Numerics;
using Client.Net;
using Platform.Core;
using Platform.Scenes;
using Platform.UI.Labels;

namespace Client.Framework;

/// <summary>The page-loading overlay that covers a scene change: made from its template on the scene's interface root, with a tip and a gauge that follows the load.</summary>
internal static class PageLoadingOverlay
{
    /// <summary>The label that shows the tip (the name is spelled so in every template).</summary>
    public const string TipLabelName = "loadign_text";

    public const string UiRootTag = "UI_Root";

    /// <summary>A new overlay under the interface root (a root of its own when the scene has none); null without a template.</summary>
    public static Node? Create(World world)
    {
        var template = NetworkManager.Instance?.obj_page_loading ?? world.Templates.Find(NetworkManager.PageLoadingName);
        if (template is null)
        {
            world.Log.Write(LogLevel.Warning, $"No '{NetworkManager.PageLoadingName}' template; the scene changes without a loading screen.");
            return null;
        }

        var overlay = world.FindWithTag(UiRootTag) is { } root ? template.Instantiate(root) : template.Instantiate(world);
        overlay.Transform.LocalPosition = Vector3.Zero;
        return overlay;
    }

    public static void ShowTip(Node overlay, string tip)
    {
        if (overlay.FindDescendant(TipLabelName)?.GetBehaviour<Label>() is { } label)
        {
            label.Text = tip;
        }
    }

    public static void Follow(Node? overlay, SceneLoad load) => overlay?.GetBehaviourInDescendants<LoadingGauge>(includeInactive: true)?.Follow(load);
}
