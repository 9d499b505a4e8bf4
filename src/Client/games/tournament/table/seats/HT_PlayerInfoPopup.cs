using System.Globalization;
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>A seat's record popup: the player's wins and losses in this tournament and his win rate.</summary>
public sealed class HT_PlayerInfoPopup : Behaviour
{
    private static readonly Vector3 RightOfSeat = new(-58f, -26f, 0f);
    private static readonly Vector3 LeftOfSeat = new(270f, -26f, 0f);

    public Label? labelPlayerScore;
    public Node? tf_UserInfoBg;

    public Label? LabelPlayerScore => labelPlayerScore;

    public bool IsShown => Node.ActiveSelf;

    /// <summary>Out towards the felt from the seat: the slots up to the local player's on one side, his and after on the other.</summary>
    public void SetPosition(int seatCount, int slotIndex)
    {
        Node.Transform.LocalPosition = (seatCount, slotIndex) switch
        {
            (6, >= 0 and <= 2) or (9, >= 0 and <= 3) => RightOfSeat,
            (6, >= 3 and <= 5) or (9, >= 4 and <= 8) => LeftOfSeat,
            _ => Vector3.Zero,
        };
    }

    public void SetLabelPlayerScore(int wins, int losses)
    {
        var rate = wins == 0 ? "0" : GetN2((float)wins / (wins + losses) * 100f);
        labelPlayerScore?.Text = Localize_manager.Localize(793, "{0}승 {1}패/r/n(승률 {2}%)", wins, losses, rate);
        Node.SetActive(true);
    }

    public void HidePlayerPopup() => Node.SetActive(false);

    /// <summary>Two decimals with group separators when there is a fraction, else the plain number.</summary>
    public static string GetN2(float value) =>
        value % 1f != 0f ? value.ToString("N2", CultureInfo.InvariantCulture) : value.ToString(CultureInfo.InvariantCulture);
}
