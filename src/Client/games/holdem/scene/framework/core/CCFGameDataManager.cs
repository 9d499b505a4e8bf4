using Client.Framework;

namespace Client.Games.Holdem;

/// <summary>Remembers which channel of a game the player entered.</summary>
public sealed class CCFGameDataManager : SingletonMonoBase<CCFGameDataManager>
{
    private const string ChannelKeyPrefix = "channelID_";

    /// <summary>Stores the channel under "channelID_" + the game's name and makes it the channel being played.</summary>
    public void SetGameChannelID(EGameInfo gameType, uint channelID)
    {
        ClientPrefs.Store.SetInt(ChannelKeyPrefix + gameType, unchecked((int)channelID));
        CCFS.GameManager.CurrentGameChannelID = channelID;
    }

    protected override void OnDestroyed() => ShuttingDown = false;
}
