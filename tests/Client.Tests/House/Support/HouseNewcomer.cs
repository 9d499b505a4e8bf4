using Client.Framework;
using Client.Net;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.House;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.House.Support;

/// <summary>The road a newcomer takes into the house's lobby: the title's own-account form, the terms a new account is shown and the nickname box.</summary>
internal static class HouseNewcomer
{
    /// <summary>The small box that confirms the nickname and dims the front page while it stands.</summary>
    public const string SmallBox = "popup_xsmall(Clone)";

    // Each step waits on the house's threads, which a loaded machine starves for seconds when many roads sign in at
    // once; a step that holds ends its wait at once.
    private static readonly TimeSpan HouseBound = TimeSpan.FromSeconds(30);

    /// <summary>Loads the title and signs in through its own-account form.</summary>
    public static void SignInThroughTheForm(StartupRig rig, string id, string password)
    {
        rig.StartTitle();
        rig.Click(rig.Popup.Btn_platform!);
        rig.Type(rig.Popup.Id_field!, id);
        rig.Type(rig.Popup.Pw_field!, password);
        rig.Click(rig.Popup.login!);
    }

    /// <summary>The nickname box the lobby opens for a new account, while it is there.</summary>
    public static Node? NicknameBox(StartupRig rig) => NicknameBox(rig.World);

    /// <summary>The nickname box the lobby opened in <paramref name="world"/>, while it is there.</summary>
    public static Node? NicknameBox(World world) =>
        world.Roots.Select(root => root.FindDescendant(AccountNames.Clone(AccountNames.Nickname))).FirstOrDefault(box => box is not null);

    /// <summary>Types the nickname into the box the lobby opened and confirms it.</summary>
    public static void ChooseNickname(StartupRig rig, Node box, string nickname)
    {
        rig.StepSeconds(0.5f);
        rig.Type(box.FindDescendant(AccountNames.Input)!.GetBehaviour<TextInput>()!, nickname);
        rig.Click(box.FindDescendant(AccountNames.OneButton)!.FindChild(AccountNames.OkButton)!);
    }

    /// <summary>Signs a new id in, agrees to the terms, names the account and waits until the lobby has settled.</summary>
    public static void EnterLobby(StartupRig rig, HouseHost house, string id, string nickname)
    {
        // Two clients of one house share its log: only this sign-in's option request counts.
        int optionRequests = rig.Records<PROTOCOL_C2L_OPTION_INFO_REQ>("lobby").Count;
        SignInThroughTheForm(rig, id, "password123");
        var terms = rig.Auth.CCF_TERM!;
        Assert.True(rig.RunUntil(() => terms.Node.ActiveInHierarchy, HouseBound), "the terms did not open for the new account");
        rig.Host.Step();
        rig.Click(terms.obj_agree!);
        rig.Click(terms.obj_bt_ok!);
        Assert.True(rig.RunUntil(() => rig.ActiveScene == ClientScenes.Lobby, HouseBound), "the lobby did not load");

        var userSeq = LobbyTcpManager.m_userSeq;
        Node? box = null;
        Assert.True(rig.RunUntil(() => (box = NicknameBox(rig)) is { ActiveInHierarchy: true }, HouseBound), "the lobby did not ask for a nickname");
        ChooseNickname(rig, box!, nickname);
        Assert.True(rig.RunUntil(() => house.Ledger.Read(userSeq, a => a.Nickname) == nickname, HouseBound), "the nickname was not kept");
        Assert.True(rig.RunUntil(() => !LobbyTcpManager.m_bNeedNickSet && NicknameBox(rig) is null, HouseBound), "the nickname box stayed open");
        // The word that the nickname is set dims the front page, and keeps it from the pointer, until it goes.
        Assert.True(rig.RunUntil(() => rig.World.FindActive(SmallBox) is null, HouseBound), "the nickname's confirmation stayed on the front page");
        Assert.True(rig.RunUntil(() => rig.Records<PROTOCOL_C2L_OPTION_INFO_REQ>("lobby").Count == optionRequests + 1, HouseBound), "the lobby did not go on once the nickname was set");
        Assert.True(rig.RunUntil(() => ClientContext.Current.Screens.Presenter.Loading_Panel_Manual?.ActiveInHierarchy != true, HouseBound), "the loading overlay stayed on the lobby");
    }
}
