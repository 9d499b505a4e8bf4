namespace Client.Framework;

public sealed partial class MessageManager
{
    internal WithdrawalCancelBuilder WithdrawalCancel => field ??= new(this);

    /// <summary>
    /// Asks the world server to cancel the pending deletion of the account being signed in. Once it is cancelled the
    /// player is told and taken back to the title to sign in again, so the account's data is loaded afresh.
    /// </summary>
    public void SendPacketDeleteAccount_Cancel() => WithdrawalCancel.SendPacketDeleteAccount_Cancel();
}
