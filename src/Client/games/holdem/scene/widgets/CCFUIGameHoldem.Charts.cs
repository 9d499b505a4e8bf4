namespace Client.Games.Holdem;

// The two reference charts: the hand chart of made-hand classes and the pocket-rank chart of starting hands.
public partial class CCFUIGameHoldem
{
    public CCFUIHandMadeInfoHoldem? handMadeInfoTh;
    public UIPoketRankHoldem? poketRank;

    public CCFUIHandMadeInfoHoldem? HandInfo => handMadeInfoTh;

    public UIPoketRankHoldem? PoketRank => poketRank;

    public void OnClickPoketRankPopup() => poketRank?.ShowPopup();

    /// <summary>The hand chart's button: closes an open chart, else opens it.</summary>
    public void OnClickHnadPopup()
    {
        if (handMadeInfoTh is not { } chart)
        {
            return;
        }

        if (chart.IsOpen)
        {
            chart.Hide(null, false);
        }
        else
        {
            chart.Show();
        }
    }

    private void PoketRankInit() => poketRank?.Init();

    private void PoketRankClose() => poketRank?.OnClick_Close();

    private void HandMadeInfoInit()
    {
        handMadeInfoTh?.createRoomNotify = createRoomNotify;
        handMadeInfoTh?.Init();
    }

    private void HandMadeInfoReset() => handMadeInfoTh?.Reset();

    private void HandMadeInfoShow() => handMadeInfoTh?.Show();

    private void HandMadeInfoHide(bool instant) => handMadeInfoTh?.Hide(null, instant);

    private bool IsHandMadeInfoOpen() => handMadeInfoTh?.IsOpen == true;
}
