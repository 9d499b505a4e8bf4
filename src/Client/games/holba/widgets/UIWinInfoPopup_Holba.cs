using System.Numerics;
using Client.Games.Common;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Labels;

namespace Client.Games.Holba;

/// <summary>
/// The popup of my win: the made hand, the money won, the rotating circle behind it and the rake-back line. A
/// third, second or golf win stands higher and drops the ordinary decoration.
/// </summary>
public sealed class UIWinInfoPopup_Holba : Behaviour
{
    private static readonly Vector3 HighPlace = Vector3.Zero;
    private static readonly Vector3 PlainPlace = new(0f, 40f, 0f);

    public Label? labelWinCardMade;
    public Label? labelChangeWinMoney;
    public Node? spriteWinCard;
    public Node? tf_CircleEffect;
    public Node? resultObj;

    public Label? LabelWinCardMade => labelWinCardMade;

    public Label? LabelChangeWinMoney => labelChangeWinMoney;

    public void DisablesWinCards() => spriteWinCard?.SetActive(false);

    /// <summary>One full turn of the circle in 8 s.</summary>
    public void TweenCircleEffect()
    {
        if (tf_CircleEffect is { } circle)
        {
            World.Tweens().Spin(circle, new Vector3(0f, 0f, -360f), 8.0);
        }
    }

    public void ActiveJackpotResult(bool isActive) => resultObj?.SetActive(!isActive);

    public void SetPosition(bool isShowHighMadeEffect) => Node.Transform.LocalPosition = isShowHighMadeEffect ? HighPlace : PlainPlace;

    public void ActiveRakeBack(double rakemoney, bool view, bool addToTotal = true) => RakeBackLine.Show(Node.FindChild(RakeBackLine.Name), rakemoney, view, addToTotal);
}
