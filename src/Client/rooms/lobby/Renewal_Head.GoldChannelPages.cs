using Client.Rooms;
using Client.Tables;
using Common.Util;
using Platform.Core;

namespace Client.Lobby;

// The Seven Poker and Hi-Lo pages: a gold channel button for each gold row of the game's room table. Those
// buttons need a place on screen to be pressed at all, and no other way leads to these tables, so this lobby
// gives each game a page of its own beside the others, reached from a card of the front page.
public sealed partial class Renewal_Head
{
    public const string SevenPokerPage = "SevenPokerLobby";
    public const string HighLowPage = "HighLowLobby";

    public Node SevenPoker_Button = null!, HighLow_Button = null!;
    public Node SevenPoker_Lobby_Parent = null!, HighLow_Lobby_Parent = null!;

    /// <summary>The channel strips of the two pages.</summary>
    public Node SP_Middle = null!, HL_Middle = null!;

    /// <summary>The gold channel button: children "on", "off", "title", "text2" and "bg".</summary>
    public Template? Gold_Channel_Prf;

    private void BindGoldChannelCards()
    {
        Bind(SevenPoker_Button, () => OpenGoldChannelPage(SevenPoker_Lobby_Parent, SP_Middle, eGameType.SevenPoker), BannerSound);
        Bind(HighLow_Button, () => OpenGoldChannelPage(HighLow_Lobby_Parent, HL_Middle, eGameType.HighLow), BannerSound);
    }

    /// <summary>
    /// Opens the page with its buttons, made on the first opening; each opening fills them again, so whether a
    /// channel can be entered follows the gold the player holds now.
    /// </summary>
    public void OpenGoldChannelPage(Node page, Node strip, eGameType gameType)
    {
        Open_Game_Lobby(page, gameType);
        if (strip.Children.Count == 0 && Gold_Channel_Prf is { } template)
        {
            foreach (var row in GoldRows(gameType))
            {
                ChannelCard(template, strip).AddBehaviour<GoldChannel>().Caching(row);
            }
        }
        else
        {
            foreach (var channel in strip.GetBehavioursInDescendants<GoldChannel>(includeInactive: true))
            {
                if (((CTableDatabase?)channel.sevenPoker ?? channel.hilowPoker) is { } row)
                {
                    channel.Caching(row);
                }
            }
        }

        LayOut(strip);
    }

    /// <summary>The gold rows of the game's room table in file order.</summary>
    private static IEnumerable<CTableDatabase> GoldRows(eGameType gameType) => gameType switch
    {
        eGameType.SevenPoker => RoomSeedRow.Read(CTableManager.SP_Loader).Where(r => r.m_GameSubType == GameSubType.GoldGame),
        eGameType.HighLow => RoomSeedRow.Read(CTableManager.HL_Loader).Where(r => r.m_GameSubType == GameSubType.GoldGame),
        _ => [],
    };
}
