using Client.Framework;
using Client.Tests.Startup.Support;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.House.Support;

/// <summary>The steps of the client's sign-in road against the house, as a newcomer takes them on the screen.</summary>
internal static class HouseSignIn
{
    /// <summary>Starts the title and signs in through the login form.</summary>
    public static void ThroughTheForm(StartupRig rig, string id, string password)
    {
        rig.StartTitle();
        rig.Click(rig.Popup.Btn_platform!);
        rig.Type(rig.Popup.Id_field!, id);
        rig.Type(rig.Popup.Pw_field!, password);
        rig.Click(rig.Popup.login!);
    }

    /// <summary>The nickname box the lobby opens for a new account, while it is there.</summary>
    public static Node? NicknameBox(StartupRig rig) =>
        rig.World.Roots.Select(root => root.FindDescendant(AccountNames.Clone(AccountNames.Nickname))).FirstOrDefault(box => box is not null);

    /// <summary>Types the nickname into the box the lobby opened and confirms it.</summary>
    public static void ChooseNickname(StartupRig rig, Node box, string nickname)
    {
        rig.StepSeconds(0.5f);
        rig.Type(box.FindDescendant(AccountNames.Input)!.GetBehaviour<TextInput>()!, nickname);
        rig.Click(box.FindDescendant(AccountNames.OneButton)!.FindChild(AccountNames.OkButton)!);
    }
}
