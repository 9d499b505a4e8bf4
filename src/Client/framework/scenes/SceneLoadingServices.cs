using Client.Net;
using Platform.Artwork;
using Platform.Artwork.Library;
using Platform.Core;
using Platform.UI;

namespace Client.Framework;

/// <summary>
/// Puts the scene loader into a world: the page-loading overlay's template and art, the long-lived
/// <see cref="LoadSceneManager"/>, and the loader behind what the network and game code show through. Installed
/// after the popups, so that their boxes keep serving everything else.
/// </summary>
internal static class SceneLoadingServices
{
    public static void Install(World world)
    {
        ArtSpriteSource.Install(world);
        world.Ui().Sprites.AddSource(new ArtSpriteSource(world.Log, new ArtCatalog([new LoadingArtFamily()])));
        world.Templates.Register(NetworkManager.PageLoadingName, PageLoadingTemplate.Build);
        world.CreateRoot(nameof(LoadSceneManager)).AddBehaviour<LoadSceneManager>();
        var screens = new SceneLoaderScreens(ClientContext.Current.Screens.Presenter, ClientContext.Current.Screens.Game);
        ClientContext.Current.Screens.Presenter = screens;
        ClientContext.Current.Screens.Game = screens;
    }
}
