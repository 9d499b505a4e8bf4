using Common.Protocol;
using Platform.Core;

namespace Client.Framework;

public sealed partial class MessageManager
{
    /// <summary>
    /// What the field of a first-nickname box starts with, as its hint: a text the checks refuse, so the player has to
    /// type a name, and the first key replaces it.
    /// </summary>
    public const string FirstNicknamePlaceholder = "new_user";

    internal NicknameBoxBuilder NicknameBox => field ??= new(this);

    /// <summary>
    /// The nickname box: one button for a player's first nickname, two for a change. Its OK button runs the checks
    /// and sends the name only when they pass. Null while a nickname box of the sign-in is open (one opened from the
    /// lobby, named "lobbyNickPopup", blocks nothing) or when the scene has no box container.
    /// </summary>
    public Node? CreateNickNameSetPopup(string? title, string? body, int btn_size, bool isLobby, bool is_first_shot = false) => NicknameBox.CreateNickNameSetPopup(title, body, btn_size, isLobby, is_first_shot);

    /// <summary>Tells the player how the lobby server answered the nickname request, on whichever nickname box is open.</summary>
    public void ChangeNickResult(eResult_Lobby result) => NicknameBox.ChangeNickResult(result);
}
