using Common.Util;
using Platform.UI.Labels;

namespace Client.Games.Holba;

// The screen's betting parts: my betting panel and the bottom area it shares with the exchange panel, the pot and
// call labels with the round marks, and the room's blinds.
public sealed partial class UIManagerHolba
{
    public UIBettingManager? bettingMgr;
    public UIBettingWidgetMgr? bettingWidgetMgr;
    public UIBettingTableInfo? bettingTableInfo;
    public UIRoomBettingInfo? roomBetMoneyInfo;

    public Label? labelPotMoney => bettingTableInfo?.potLabel;

    public Label? labelCallMoney => bettingTableInfo?.callLabel;

    /// <summary>I may not bet: the cover lies over my buttons.</summary>
    public bool IsBettingLocked => bettingMgr?.IsActiveBettingLock() != false;

    /// <summary>The round mark on show: 0 morning, 1 afternoon, 2 evening; none outside the exchange rounds.</summary>
    public int? ActiveTurnMarker { get; private set; }

    /// <summary>How often a mark was switched on; a mark already on is not switched (nor announced) again.</summary>
    public int TurnMarkerSwitches { get; private set; }

    public void UpdatePotMoney(long potmoney) => bettingTableInfo?.SetPotLabel(MoneyText(potmoney, SubType));

    public void UpdateCallMoney(long callmoney) => bettingTableInfo?.SetCallLabel(MoneyText(callmoney, SubType));

    /// <summary>The mark of <paramref name="state"/> lit and announced unless it already is; all off for a state outside the exchange rounds.</summary>
    public void UpdateTableTurnEff(eBadugiHoldemRoundState state)
    {
        var marker = TurnMarkerOf(state);
        var previous = ActiveTurnMarker;
        ActiveTurnMarker = marker;
        if (marker is not { } index)
        {
            bettingTableInfo?.DisableTurnEff();
            return;
        }

        if (bettingTableInfo is { } info ? !info.IsActiveTurnTable(index) : previous != index)
        {
            TurnMarkerSwitches++;
            bettingTableInfo?.SetTurnEff(index);
        }
    }

    public void DisableBettingLock() => bettingMgr?.DisableBettingLock();

    public void ResetAutoBettingToggle() => bettingMgr?.ResetAutoBettingToggle();

    /// <summary>At the table's set-up: the room's blinds, and the buttons at rest under their lock.</summary>
    private void InitBetting()
    {
        roomBetMoneyInfo?.Init();
        bettingMgr?.ActiveBettingLock();
        bettingMgr?.Init();
    }
}
