namespace Client.Framework;

public sealed partial class MessageManager
{
    internal ConfirmationBuilder Confirmations => field ??= new(this);

    /// <summary>The logout confirmation: "예" turns automatic sign-in off, marks the player as logged out and runs <paramref name="action"/>.</summary>
    public void CreateLogOutPopup(string? text, Action? action) => Confirmations.CreateLogOutPopup(text, action);

    /// <summary>The exit confirmation of the title and lobby back keys: "예" marks the player as leaving and runs <paramref name="action"/>.</summary>
    public void Create_Game_quite_Popup(string? text, Action? action) => Confirmations.Create_Game_quite_Popup(text, action);
}
