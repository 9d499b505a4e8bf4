using Client.Framework;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Tests.Account.Support;

/// <summary>The sign-in manager as the account popups see it, recording what they set.</summary>
internal sealed class FakeSignInAccount : ISignInAccount
{
    public PROTOCOL_C2W_LOGIN_REQ? WorldLogin { get; set; }

    public string? CCF_USER_UUID { get; set; } = "provider-user-1";

    public bool CCF_IS_LOGOUT { get; set; }

    public bool CCF_M_IS_GOOGLE_AUTH { get; set; } = true;

    /// <summary>
    /// A test stores a running routine here to check that cancelling the first nickname stops it.
    /// </summary>
    public Routine? LoadLobbyCR_m { get; set; }
}

/// <summary>The lobby controller, recording the category switches, guides and refreshes it is asked for.</summary>
internal sealed class FakeLobbyShell : ILobbyShell
{
    public Node? Nick_holder { get; set; }

    public List<LobbyCategory> Categories { get; } = [];

    public int Guides { get; private set; }

    public int Refreshes { get; private set; }

    public void Category_Change(LobbyCategory cat) => Categories.Add(cat);

    public void GoWatchMoviePopup() => Guides++;

    public void ReqUpdateUserInfo() => Refreshes++;
}

internal sealed class FakeShopScreen : IShopScreen
{
    public List<shop_in_category> Tabs { get; } = [];

    public void Switch_Cat(shop_in_category cat) => Tabs.Add(cat);
}

internal sealed class FakeProfile : IUserProfile
{
    public uint nickuseDate { get; set; }

    /// <summary>
    /// Keeps both flags of each call, so a test can tell opening from closing and where the request
    /// came from.
    /// </summary>
    public List<(bool Open, bool FromProfile)> NationChoices { get; } = [];

    public void act_nation_change_pop(bool open, bool fromProfile) => NationChoices.Add((open, fromProfile));
}

internal sealed class FakeEvents : IEventManager
{
    public List<int> Moves { get; } = [];

    public int Checks { get; private set; }

    public void MoveFromMiddleEvent(int index) => Moves.Add(index);

    public void CheckEventPopup() => Checks++;
}

/// <summary>Table lookups held in plain collections.</summary>
internal sealed class FakePopupTables : IPopupTables
{
    public List<string> BannedWords { get; } = [];

    public List<CEventListTableTemplate> Events { get; } = [];

    public Dictionary<int, uint> MembersIds { get; } = [];

    public Dictionary<int, string> Tips { get; } = [];

    /// <summary>
    /// Hands out the list itself, so words a test adds later are seen without installing the tables
    /// again.
    /// </summary>
    public IEnumerable<string> BannedNicknameWords => BannedWords;

    public IReadOnlyList<CEventListTableTemplate> Event_list => Events;

    /// <summary>
    /// An unknown product gives null, not the 0 that the failed lookup leaves in id, so "no entry"
    /// stays distinct from an entry of 0.
    /// </summary>
    public uint? MembersTableIdOf(int productId) => MembersIds.TryGetValue(productId, out var id) ? id : null;

    public string? LoadingTip(int id) => Tips.GetValueOrDefault(id);
}
