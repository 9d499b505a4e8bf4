using Client.Framework;
using Client.Net;
using Platform.Core;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>The shoe's front in the style of my card deck, set when the table's scene starts.</summary>
public sealed class deck_change : Behaviour
{
    public const string FrontName = "common_cardshoe_front";

    protected override void OnStarted()
    {
        if (Node.GetBehaviour<Sprite>() is { } sprite)
        {
            sprite.SpriteName = Utility.GetCardDeck_SpriteName(LobbyTcpManager.Instance?.userInfo?.m_iCardDeck ?? 0, FrontName, string.Empty);
        }
    }
}
