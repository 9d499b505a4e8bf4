using Client.Framework;
using Client.Net.Game;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Holdem;

/// <summary>
/// Picks the per-game manager of the hold'em scene and starts and ends its game. The manager comes from the
/// factory the Texas descriptor registers; while none is registered the game cannot start and says so.
/// </summary>
public sealed class CCFGameManager : SingletonBase<CCFGameManager>
{
    private const string HoldemGameName = "Holdem";

    private CCFGameManagerBase? gameManagerTh;
    private bool managerAsked;
    private CCFGameManagerBase? currentManager;
    private EGameType currentGameType = EGameType.TexasHoldem;

    /// <summary>The one per-game manager, made from the Texas descriptor's factory when first needed.</summary>
    public CCFGameManagerBase? GameManagerTh
    {
        get
        {
            if (!managerAsked)
            {
                managerAsked = true;
                gameManagerTh = ClientContext.Current.Games.Kinds.Find(Tcp_Manager.GAME_TYPE.TEXASHOLDEM)?.HoldemManager?.Invoke();
            }

            return gameManagerTh;
        }
    }

    public bool IsPlaying => currentManager is not null;

    public CCFGameManagerBase? CurrentManager => currentManager;

    public string? PlayingGameName { get; private set; }

    public EGameType CurrentGameType => currentGameType;

    /// <summary>The Texas channel being played; kept between games.</summary>
    public uint CurrentGameChannelID { get; set; }

    public void GameStart()
    {
        ChangeManager();
        if (currentManager is null)
        {
            Debug.Write(LogSeverity.Error, "The hold'em scene has no per-game manager registered; the game does not start.");
            return;
        }

        currentManager.GM_Start();
        CCFS.Input?.SetAvailableTouch();
    }

    /// <summary>Ends the game now playing: every running tween completes first, then the manager tears its table down.</summary>
    public void GameEnd()
    {
        World.Current?.Tweens().CompleteAll();
        currentManager?.End();
        currentManager = null;
    }

    public void OnDestory() => GameEnd();

    public CCFGameManagerBase? GetManager() => currentGameType == EGameType.TexasHoldem
        ? GameManagerTh
        : throw new ArgumentOutOfRangeException("currentGameType", currentGameType, "The hold'em framework plays Texas hold'em only.");

    public void ChangeManager()
    {
        var manager = GetManager();
        if (currentManager is not null && !ReferenceEquals(currentManager, manager))
        {
            currentManager.End();
        }

        currentManager = manager;
    }

    public void SetGameInfo(EGameInfo info)
    {
        PlayingGameName = HoldemGameName;
        currentGameType = info == EGameInfo.TexasHoldem ? EGameType.TexasHoldem : EGameType.None;
    }

    public bool IsSameGame() => currentManager is not null && currentManager.gameName == PlayingGameName;
}
