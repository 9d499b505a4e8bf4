/*
 * Forwards press, release and drag start to the peel view, looked up anew on each call, so input
 * does nothing while the game, its environment or the view is missing.
 */
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

// The card-open area's input, handed to the environment's card peel view.
public partial class CCFUIGameHoldem
{
    public Label? labelCardOpenTip;
    public Node? cardOpenDrag;

    private CCFCardOpenHoldem? CardOpen => gameBehaviour?.env_Holdem?.cardOpenTh;

    public void OnPress_CardOpen() => CardOpen?.OnPress();

    public void OnRelease_CardOpen() => CardOpen?.OnDragEnd();

    public void OnDragStart_CardOpen() => CardOpen?.OnDragStart();

    private void EndCardOpenInstant() => CardOpen?.EndCardOpenInstant();
}
