using Client.Games.Tournament.Table;
using Client.Services;
using Client.Tests.Net.Game.Support;
using Common.Protocol;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>
/// A tournament game link's world: the link rig (connection manager, scripted server, recording screens, the fake
/// lobby link) with the tournament packet table, and the stand-ins of the table controller, the lobby's tournament
/// page, the reminder, the profile screen and the tickets, each present only once the test puts it in.
/// </summary>
public sealed class TournamentLinkRig : IDisposable
{
    public GameLinkRig Link { get; } = new();

    public RecordingTournamentController Table { get; } = new();

    public RecordingTournamentLobby Lobby { get; } = new();

    public ProfileStandIn Profile { get; } = new();

    public CHoldemTournament_packetH Packets { get; } = new();

    public Client.Framework.ClientContext Context => Client.Framework.ClientContext.Of(Link.World);

    public RecordingScreens Screens => Link.Screens;

    public FakeLobbyLink LobbyLink => Link.LobbyLink;

    public void WithTable() => Context.Games.TournamentController = Table;

    public void WithLobby()
    {
        Context.Screens.TournamentEntry = Lobby;
        Context.Screens.TournamentReminder = Lobby;
    }

    public void WithProfile() => Context.Screens.ProfileScreen = Profile;

    public void WithTickets(CItemInfo? held, int amount = 0) => Context.Games.TournamentTickets = new RecordingTickets(held) { amount = amount };

    public void Receive(PROTOCOL_BASE record) => Packets._ParseRequest(record);

    public void Dispose() => Link.Dispose();

    /// <summary>The profile screen, counting its refreshes.</summary>
    public sealed class ProfileStandIn : IProfileScreen
    {
        public int Resets { get; private set; }

        public bool Profile_Master_Shown => false;

        public void Reset_User_info() => Resets++;

        public void Set_User_info_set() { }

        public void Chip_limit_refresh() { }

        public void Set_Bacarrat_Info() { }

        public void Set_Badugi_Info() { }

        public void Set_Black_Jack_Info() { }

        public void Set_Texas_Holdem_Info() { }

        public void Set_Holdem_badugi_Info() { }

        public void set_slot_info() { }

        public void SetGoldLabel(string text) { }

        public void SetChipLabel(string text) { }
    }
}
