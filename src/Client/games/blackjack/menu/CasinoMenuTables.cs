using Platform.Core;

namespace Client.Games.Blackjack.Menu;

/// <summary>
/// What the in-room menu asks of the blackjack table controller: its four table buttons, the emoticon open button and
/// leaving the scene. The controller keeps itself in the client's single instances under this type while it lives.
/// </summary>
public interface IBlackjackMenuTable
{
    void TryMoveRoom();

    void TryCreateRoom();

    /// <summary>Asks the server to let the player watch (a toggle while a round is under way).</summary>
    void Send_Obserbe_Play();

    /// <summary>Asks the server to let the player leave (a toggle while a round is under way).</summary>
    void ExitGame();

    /// <summary>Shows or hides the emoticon open button.</summary>
    void SetEmoticonBtn(bool shown);

    /// <summary>The controller's object, destroyed when the menu takes the player back to the lobby.</summary>
    Node Node { get; }

    void StopAllRoutines();
}

/// <summary>
/// What the in-room menu asks of the baccarat table controller (the baccarat column of the menu's buttons). The
/// baccarat controller keeps itself in the client's single instances under this type while it lives; the menu's
/// buttons do nothing for it until its set-up is finished.
/// </summary>
public interface IBaccaratMenuTable
{
    /// <summary>The table has finished its set-up; until then the menu's table buttons are ignored.</summary>
    bool ready_for_init { get; }

    void TryMoveRoom();

    void TryCreateRoom();

    void TryWatchMode();

    void TryExitGame();

    /// <summary>Shows or hides the table's emoticon buttons.</summary>
    void SetEmoticonBtn(bool shown);

    void StopAllRoutines();
}
