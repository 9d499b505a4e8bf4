using System.Numerics;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>What the controller and the hand's drawing call of the betting panel and its pot chips.</summary>
public interface ITournamentBettingParts
{
    void BettingInit(int bettingOption);

    void BettingResetInit();

    void raise_dim_set(bool dim);

    void ChangeBettingOption(int bettingOption);

    bool isFirstBetting { set; }

    long raise_min_money { get; set; }

    void DisableBettingLock();

    void EnableAutoBettingToggle(bool enabled);

    void UpdateAllOffBettingButtons(bool allOff);

    void SetBettingState(eBetting betting);

    /// <summary>My turn: the server's only-call flag and call; the panel reads the rest from the table.</summary>
    void Recv_SetMyBettingInfo(bool callOnly, long callAmount, int remainTime);

    /// <summary>Another seat acts, or my gauge ran out: my buttons go out of reach.</summary>
    void SetEndMyTurn();

    void ActiveBettingLock();

    void ActiveAllinLock(string text);

    void CloseSliderBetting();

    /// <summary>The kind of the box ticked before my turn, -1 with none.</summary>
    int GetAutoBettingToggle();

    void ResetAutoBettingToggle();

    /// <summary>After a hand's result: nothing chosen, nothing locked.</summary>
    void ResetBettingToggle();

    bool AnyPotChipActive { get; }

    void CreatePotChips(long total);

    void CreatePotChips(Vector3 startPos, long potMoney, bool bSoundPlay);

    void SetWinPlayerInfo(long userSeq);

    void ResultChip();

    void BettingUpdate();
}
