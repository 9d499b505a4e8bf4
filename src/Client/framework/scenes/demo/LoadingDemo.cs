using Platform.Core;
using Platform.UI;

namespace Client.Framework;

/// <summary>
/// A screen for looking at the loading page: it shows the page with a Holba tip over an empty interface and holds a
/// load of itself at 0.9, so the gauge glides to 90% and stays there, as while a scene waits for its activation.
/// </summary>
internal sealed class LoadingDemo : Behaviour
{
    public const string SceneName = "loading-demo";

    public static readonly string Tip = Localize_manager.Localize(1289, "[홀덤바둑이]는 바둑이의 카드 커팅 룰을 사용합니다.");

    public static void Build(World world)
    {
        var root = world.CreateRoot("LoadingDemo");
        root.Tag = PageLoadingOverlay.UiRootTag;
        root.AddBehaviour(new Panel());
        root.AddBehaviour(new LoadingDemo());
    }

    protected override void OnStarted()
    {
        if (PageLoadingOverlay.Create(World) is not { } page)
        {
            return;
        }

        // The page stays, as the tables keep their copy of it until they remove it themselves.
        page.GetBehaviour<AutoDisableObject>()!.Enabled = false;
        PageLoadingOverlay.ShowTip(page, Tip);
        PageLoadingOverlay.Follow(page, World.Scenes.LoadAsync(SceneName, allowActivation: false));
    }
}
