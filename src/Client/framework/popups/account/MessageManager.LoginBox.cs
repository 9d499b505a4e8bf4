using Client.Services;
using Platform.Core;

namespace Client.Framework;

public sealed partial class MessageManager
{
    /// <summary>Gives a kind its own template in the factory's table, in place of the plain card it had.</summary>
    internal static void UseTemplate(MESSAGE_TYPE type, Template template) => messageBoxObj[(int)type] = template;

    internal LoginBoxBuilder LoginBox => field ??= new(this);

    /// <summary>
    /// The id and password login box, filled with the remembered sign-in; its login button takes one press while the
    /// box lives. Nothing happens while one is open or when the scene has no box container.
    /// </summary>
    public void CreateLoginBox() => LoginBox.CreateLoginBox();

    /// <summary>
    /// Signs in to the world server with a user id and password: the given ones, else the texts of the login box,
    /// else (without a box) the remembered ones. Only an accepted login is remembered. The refusals are told with
    /// boxes and toasts when <paramref name="isOpenPopup"/> is set; a login from a lobby scene with
    /// <paramref name="isMoveScene"/> set returns to the lobby.
    /// </summary>
    public void OnClick_Login(Node? box = null, string? id = null, string? password = null, bool isOpenPopup = true, bool isMoveScene = false) => LoginBox.OnClick_Login(box, id, password, isOpenPopup, isMoveScene);
}
