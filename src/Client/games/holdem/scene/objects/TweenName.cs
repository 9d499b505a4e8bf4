namespace Client.Games.Holdem;

/// <summary>Names of tweens that are found and stopped by name.</summary>
public static class TweenName
{
    public const string STAND_UP = "standUp";
    public const string SIT_DOWN = "sitDown";
    public const string BET_LIMIT_POPUP = "betLimitPopup";
    public const string UICTR_MESSAGE_FLAG = "UICtrMessageFlag";
}
