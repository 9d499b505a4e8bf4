/*
 * Dispatches answers to the lobby and compares the redraw calls recorded by rig.Screens, in order.
 * Prepare sets up the screens a case needs and empties the recording last, so start-up calls do
 * not count. Cases that take a screen away check that its redraws are skipped while the others
 * still run.
 */
using Client.Framework;
using Client.Net;
using Client.Tests.Lobby.Shell;
using Common.Protocol;
using Platform.UI.Sprites;

namespace Client.Tests.Lobby;

/// <summary>What the account, records, nickname and spotlight answers redraw on the lobby's screens, and what they skip when a screen is missing.</summary>
public sealed class PlayerDataRefreshTests : IDisposable
{
    /// <summary>
    /// The order matters: a records answer must redraw these pages in this sequence, after the
    /// profile reset and the chip limit.
    /// </summary>
    private static readonly string[] RecordPages = ["baccarat record", "badugi record", "blackjack record", "holdem record", "holba record"];

    private readonly ShellRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Whether the profile screen and the lobby scene exist, and the redraws an account answer makes.</summary>
    public static TheoryData<bool, bool, string[]> AccountRedraws => new()
    {
        { true, true, ["profile account", "profile reset", "join channels", "maker lists", "buttons GB_Middle"] },
        { false, true, ["join channels", "maker lists", "buttons GB_Middle"] },
        { true, false, ["profile account", "profile reset", "join channels", "maker lists"] },
    };

    /// <summary>
    /// Without a profile its two redraws drop out, and without the lobby scene the gold badugi
    /// buttons do. The join channels and maker lists are redrawn in every case.
    /// </summary>
    [Theory]
    [MemberData(nameof(AccountRedraws))]
    public void An_account_answer_redraws_the_profile_the_channel_lists_and_the_gold_badugi_buttons_it_finds(bool profile, bool scene, string[] redraws)
    {
        Prepare(profile, scene);

        rig.Lobby.Dispatch(new PROTOCOL_L2C_USER_INFO_RESP { m_UserInfo = new CUserInfo { m_sNickname = "카드왕" } });

        Assert.Equal(redraws, rig.Screens.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_records_answer_redraws_the_profile_pages_and_the_badge_only_with_a_profile(bool profile)
    {
        Prepare(profile, scene: true);
        // The badge is looked up among inactive nodes too, and needs the head that Prepare starts.
        // It must stay disabled when there is no profile, even though the answer reports a
        // membership.
        var badge = rig.Head.Members_btn.GetBehaviourInDescendants<Sprite>(includeInactive: true)!;

        rig.Lobby.Dispatch(new PROTOCOL_L2C_PLAYER_INFO_RESP { m_MembersInfo = new CMembersInfo { m_iMembersType = 2 } });

        Assert.Equal(profile ? ["profile reset", "chip limit", .. RecordPages] : [], rig.Screens.Calls);
        Assert.Equal(profile, badge.Enabled);
    }

    [Fact]
    public void A_nickname_answer_keeps_the_date_of_the_next_change_on_the_profile()
    {
        rig.Lobby.Dispatch(new PROTOCOL_L2C_UPDATE_NICKNAME_RESP { m_ReUseDate = 1_900_000_000u });

        // The date is kept as the unsigned number the server sent, with no conversion.
        Assert.Equal(1_900_000_000u, rig.Screens.nickuseDate);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spotlight_answer_goes_to_the_spotlight_band_when_the_lobby_has_one(bool band)
    {
        if (!band)
        {
            // Clearing the reference stands for a lobby without a band; the answer must then pass
            // without any call or exception.
            rig.World.Client().Screens.Spotlight = null;
        }

        rig.Lobby.Dispatch(new PROTOCOL_L2C_SPOTLIGHT_RESP());

        Assert.Equal(band ? ["spotlight answer"] : [], rig.Screens.Calls);
    }

    /// <summary>
    /// The order counts: the static nickname flag is set before the lobby starts, the profile is
    /// removed only after it has started, and the recorded calls are cleared at the end.
    /// </summary>
    private void Prepare(bool profile, bool scene)
    {
        LobbyTcpManager.m_bNeedNickSet = false;
        if (scene)
        {
            rig.Start();
        }

        if (!profile)
        {
            rig.World.Client().Screens.ProfileScreen = null;
        }

        rig.Screens.Calls.Clear();
    }
}
