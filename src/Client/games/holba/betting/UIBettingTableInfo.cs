using Client.Framework;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Holba;

/// <summary>The pot and call labels in the felt's middle and the morning, afternoon and evening marks, each announced by the dealer.</summary>
public sealed class UIBettingTableInfo : Behaviour
{
    private static readonly string[] RoundVoices = ["V_DM30_badukiholdem_morning", "V_DM31_badukiholdem_afternoon", "V_DM32_badukiholdem_evening"];

    public Label? potLabel;
    public Label? callLabel;
    public Node? potEffect;

    /// <summary>One mark per exchange round: morning, afternoon, evening.</summary>
    public CCFOnOffObject[] objTurnEff = [];

    public void SetPotLabel(string text) => potLabel?.Text = text;

    public void SetCallLabel(string text) => callLabel?.Text = text;

    public void SetPotEffect(bool isActive) => potEffect?.SetActive(isActive);

    /// <summary>Every mark off but the one of <paramref name="index"/>, which lights and is announced; an index past the marks leaves all off.</summary>
    public void SetTurnEff(int index)
    {
        DisableTurnEff();
        if (index >= 0 && index < objTurnEff.Length)
        {
            objTurnEff[index].On();
            SetTableSound(index);
        }
    }

    public void DisableTurnEff()
    {
        foreach (var mark in objTurnEff)
        {
            mark.Off();
        }
    }

    public bool IsActiveTurnTable(int index) => index >= 0 && index < objTurnEff.Length && objTurnEff[index].IsOnActive();

    public static string? VoiceOfRound(int index) => index >= 0 && index < RoundVoices.Length ? RoundVoices[index] : null;

    public void SetTableSound(int index)
    {
        if (VoiceOfRound(index) is { } voice)
        {
            SoundManager.Instance?.PlaySound(voice, 1f, 3f, false);
        }
    }
}
