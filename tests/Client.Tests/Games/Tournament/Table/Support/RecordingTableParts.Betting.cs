using System.Numerics;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>The betting panel's calls the hand flow makes, recorded as the others are.</summary>
public sealed partial class RecordingTableParts
{
    /// <summary>The kind of the box ticked before my turn that the panel answers, -1 for none.</summary>
    public int AutoBettingToggle { get; set; } = -1;

    public void SetEndMyTurn() => Call("SetEndMyTurn");

    public void ActiveBettingLock() => Call("ActiveBettingLock");

    public void ActiveAllinLock(string text) => Call($"ActiveAllinLock {Show(text)}");

    public void CloseSliderBetting() => Call("CloseSliderBetting");

    public int GetAutoBettingToggle() => AutoBettingToggle;

    public void ResetAutoBettingToggle() => Call("ResetAutoBettingToggle");

    public void ResetBettingToggle() => Call("ResetBettingToggle");

    public void CreatePotChips(Vector3 startPos, long potMoney, bool bSoundPlay) => Call($"CreatePotChips from {Show(potMoney)} {Show(bSoundPlay)}");

    public void SetWinPlayerInfo(long userSeq) => Call($"SetWinPlayerInfo {Show(userSeq)}");

    public void ResultChip() => Call("ResultChip");
}
