using Client.Framework;
using Client.Games.Blackjack.Menu;
using Platform.Core;

namespace Client.Tests.Games.Blackjack.Support;

/// <summary>A blackjack controller that records what the menu asks of it.</summary>
internal sealed class RecordingBlackjackTable : Behaviour, IBlackjackMenuTable
{
    public List<string> Calls { get; } = [];

    public bool? EmoticonButton { get; private set; }

    public void TryMoveRoom() => Calls.Add(nameof(TryMoveRoom));

    public void TryCreateRoom() => Calls.Add(nameof(TryCreateRoom));

    public void Send_Obserbe_Play() => Calls.Add(nameof(Send_Obserbe_Play));

    public void ExitGame() => Calls.Add(nameof(ExitGame));

    public void SetEmoticonBtn(bool shown) => EmoticonButton = shown;

    protected override void OnCreated() => World.Client().Instances.Set<IBlackjackMenuTable>(this);
}

/// <summary>A baccarat controller that records what the menu asks of it; its set-up is finished when the test says so.</summary>
internal sealed class RecordingBaccaratTable : Behaviour, IBaccaratMenuTable
{
    public List<string> Calls { get; } = [];

    public bool ready_for_init { get; set; }

    public bool? EmoticonButtons { get; private set; }

    public void TryMoveRoom() => Calls.Add(nameof(TryMoveRoom));

    public void TryCreateRoom() => Calls.Add(nameof(TryCreateRoom));

    public void TryWatchMode() => Calls.Add(nameof(TryWatchMode));

    public void TryExitGame() => Calls.Add(nameof(TryExitGame));

    public void SetEmoticonBtn(bool shown) => EmoticonButtons = shown;

    protected override void OnCreated() => World.Client().Instances.Set<IBaccaratMenuTable>(this);
}
