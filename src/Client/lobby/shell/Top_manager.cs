using Client.Framework;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Sprites;

namespace Client.Lobby;

/// <summary>The avatar of the top bar: the picture the player picked, when there is one, over the drawn avatar.</summary>
public sealed class Top_manager : Behaviour
{
    public TextureWidget? user_head;

    protected override void OnStarted()
    {
        if (user_head is not null && World.Client().Screens.LobbyFeatures.PickedAvatarPath is { Length: > 0 } picked && user_head.LoadFile(picked))
        {
            user_head.Color = Color4.White;
        }
    }
}
