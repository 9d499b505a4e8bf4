/*
 * Builds the node tree of the loading popup in code and registers the builder under a path derived
 * from the group's name. HoldemScene looks the template up by the same Path to fill the common
 * pool, so Register has to run before the pools are built.
 */
using Client.Framework;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;
using Platform.UI;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

/// <summary>The template of the loading-blur popup group: a frosted layer, a dim and the loading text over the whole screen.</summary>
public static class CCFUIGroupPopupTemplate
{
    public static readonly string Path = CCFUtil.CreateAssetPath(EResourceType.CCFUIGroup, UIName.CCFUIGroupPopupLoading);

    // Above the widget groups and the popups, below the shared loading overlays.
    private const int PopupDepth = 900;
    private const int TextSize = 30;

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(Path))
        {
            templates.Register(Path, Build);
        }
    }

    private static Node Build()
    {
        var root = new Node(UIName.CCFUIGroupPopupLoading);
        root.AddBehaviour(new Panel { Depth = PopupDepth });
        var layer = new Node("LoadingBlur", root);
        var material = new Material("LoadingBlur");
        var blur = new Node("Blur", layer).AddBehaviour(new BlurLayer { Material = material, Color = new Color4(0.86f, 0.9f, 1f, 1f), Depth = 0 });
        var dim = new Node("BlurBg", layer).AddBehaviour(new FillLayer { Color = new Color4(0.02f, 0.03f, 0.06f, 1f), Depth = 1 });
        // The blur applies its own alpha to the dim as well, so both must stay under the same
        // parent.
        blur.Dim = dim;
        var text = new Node("LoadingText", layer).AddBehaviour(new Label { FontSize = TextSize, Size = new(900f, 60f), Alignment = TextAlignment.Center, Depth = 2 });
        var group = root.AddBehaviour(new CCFUIGroupPopup { RootObject = root });
        // BlurMat must be the material given to the blur, since the drawn instance is made from
        // it. RootObject is the inner layer, so hiding the popup leaves the group's root active.
        group.PopupLoadingBlur = new CCFPopupLoadingBlur { RootObject = layer, Blur = blur, BlurMat = material, Blurbg = dim, LoadingText = text };
        return root;
    }
}
