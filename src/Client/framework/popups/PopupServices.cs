using Platform.Core;
using Platform.UI;

namespace Client.Framework;

/// <summary>Puts the popup factory, the overlay holder, their templates and art into a world and makes them what the network and game code show through.</summary>
internal static class PopupServices
{
    public static void Install(World world)
    {
        PopupTemplates.Register(world.Templates);
        var sprites = world.Ui().Sprites;
        if (!sprites.HasSource<PopupArt>())
        {
            sprites.AddSource(new PopupArt());
        }

        world.CreateRoot(nameof(MessageManager)).AddBehaviour<MessageManager>();
        world.CreateRoot(nameof(UI_OBJ_Handler)).AddBehaviour<UI_OBJ_Handler>();
        var screens = new PopupScreens(ClientContext.Current.Screens.Presenter, ClientContext.Current.Screens.Game);
        ClientContext.Current.Screens.Presenter = screens;
        ClientContext.Current.Screens.Game = screens;
    }
}
