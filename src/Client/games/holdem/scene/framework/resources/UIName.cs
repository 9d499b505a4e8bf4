namespace Client.Games.Holdem;

/// <summary>The names of the widget groups the framework opens.</summary>
public static class UIName
{
    public const string CCFUIGameHoldem = "CCFUIGameHoldem";
    public const string CCFUIGroupPopupLoading = "CCFUIGroupPopup";
}
