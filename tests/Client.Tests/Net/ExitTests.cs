/*
 * Drives a started network manager through its return box and its exit, then through its asset
 * server members, and checks its static text readers without starting one. Outcomes are read from
 * the recording screens and from the world's quit flag.
 */
using Client.Framework;
using Client.Net;
using Client.Tests.Net.Support;
using Client.Services;
using Common.Util;

namespace Client.Tests.Net;

/// <summary>The network manager's ways out of the app and the members of the asset start-up this build keeps empty.</summary>
public sealed class ExitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no boxes or scene loads carry
    /// over.
    /// </summary>
    private readonly NetFixture net = new();

    public void Dispose() => net.Dispose();

    [Fact]
    public void The_return_box_has_no_title_one_ok_button_that_loads_its_scene_and_a_name_the_box_clearing_spares()
    {
        var network = net.StartNetwork();

        network.ApplicationPauseQuit("잠시 후 다시 접속해 주세요.", "1.Title");

        var box = net.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.S, 1, "", "잠시 후 다시 접속해 주세요.", "확인"), (box.type, box.btnCount, box.title, box.body, box.btn_title[0]));
        Assert.Equal("popup_go_to_title", box.name);
        Assert.True(Utility.isDontDestoryMessageBox(box.name));
        // Showing the box must not load anything by itself; the load may come only from the button
        // pressed below.
        Assert.Empty(net.Screens.SceneLoads);

        box.calls[0]!();
        net.Host.Step();

        Assert.Equal("1.Title", Assert.Single(net.Screens.SceneLoads).Name);
    }

    [Fact]
    public void Game_exit_quits_the_app()
    {
        var network = net.StartNetwork();

        network.GameExit();

        Assert.True(net.World.QuitRequested);
    }

    [Fact]
    public void The_asset_server_members_find_no_server_and_their_routines_end_within_a_frame()
    {
        var network = net.StartNetwork();

        Assert.False(network.isAssetServerInfoSetting);
        // The first MoveNext already returns false: the routine ends without yielding. The health
        // check below yields exactly once.
        Assert.False(network.TryAssetBundleSever().MoveNext());
        var healthCheck = network.coLoadHealthCheck();
        Assert.True(healthCheck.MoveNext());
        Assert.False(healthCheck.MoveNext());
    }

    /// <summary>
    /// The last row matters because .NET's enum parsing accepts any number as text: 999 would parse
    /// to an undefined value, yet the default is expected.
    /// </summary>
    public static TheoryData<string, eGameSubType> EnumNames => new()
    {
        { "FriendGold", eGameSubType.FriendGold },
        { "no such member", default },
        { "999", default },
    };

    [Theory]
    [MemberData(nameof(EnumNames))]
    public void An_enum_named_in_text_is_that_member_or_the_default(string name, eGameSubType expected) =>
        Assert.Equal(expected, NetworkManager.GetStringEnum<eGameSubType>(name));

    [Fact]
    public void Json_text_reads_into_its_type_and_text_that_is_not_json_gives_the_default()
    {
        Assert.Equal([1, 2], NetworkManager.DeserializeObject<int[]>("[1,2]")!);
        Assert.Null(NetworkManager.DeserializeObject<int[]>("{not json"));
    }
}
