using System.Globalization;
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Baccarat;

/// <summary>A side's card row: its three card places, its score box, and its natural and pair effects.</summary>
public sealed class BC_PlayerCard : Behaviour
{
    public const int CardMax = 3;

    public enum eState
    {
        NONE = 0,
        CARD_ADD = 1,
        CARD_ADD_3 = 2,
    }

    public BC_CardObj? card1, card2, card3;
    public Node? scoreObj;
    public Label? scoreLabel;
    public Node? naturalObj;
    public Node? pairAni;
    public Vector3 startPos;
    public eState state;

    /// <summary>The spoken number of a score; the natural eight and nine have voices of their own.</summary>
    public static string Numberic_audio_loader(int n, bool natural) => n switch
    {
        0 => "48_baccarat_zero",
        1 => "39_baccarat_one",
        2 => "40_baccarat_two",
        3 => "41_baccarat_three",
        4 => "42_baccarat_four",
        5 => "43_baccarat_five",
        6 => "44_baccarat_six",
        7 => "45_baccarat_seven",
        8 => natural ? "50_baccarat_natural8" : "46_baccarat_eight",
        9 => natural ? "49_baccarat_natural9" : "47_baccarat_nine",
        _ => string.Empty,
    };

    /// <summary>Card n (1 to 3) of the row, or null.</summary>
    public BC_CardObj? GetCardObject(int n) => n switch
    {
        1 => card1,
        2 => card2,
        3 => card3,
        _ => null,
    };

    public IEnumerable<BC_CardObj> Cards => new[] { card1, card2, card3 }.OfType<BC_CardObj>();

    /// <summary>Shows the score; a score of the play (not the result) is spoken too.</summary>
    public void SetScore(int score, bool isResult, bool natural)
    {
        if (scoreLabel is not null)
        {
            scoreLabel.Text = score.ToString(CultureInfo.InvariantCulture);
        }

        scoreObj?.SetActive(true);
        if (!isResult && Numberic_audio_loader(score, natural) is { Length: > 0 } voice)
        {
            SoundManager.Instance?.Simple_play_sound(voice, SoundManager.Category.VOICE, 1f, 3f);
        }
    }

    public void HideScore() => scoreObj?.SetActive(false);

    public void SetNatural(bool shown)
    {
        if (shown)
        {
            SoundManager.Instance?.Simple_play_sound("33_baccarat_natural", SoundManager.Category.VOICE, 1f, 3f);
        }

        naturalObj?.SetActive(shown);
    }

    /// <summary>The row's pictures in their own colours, or greyed.</summary>
    public void SetCardColor(bool enabled)
    {
        foreach (var card in Cards)
        {
            card.SetColorEnable(enabled);
        }
    }

    /// <summary>Opens card n's picture: the first two show their stored face; the third loses its separate back.</summary>
    public void ApplySprite(int n)
    {
        if (n == 3)
        {
            card3?.SetBackCardEnable(false);
        }
        else
        {
            GetCardObject(n)?.ApplySprite();
        }
    }

    /// <summary>The row at rest: its cards hidden and reset, the score box hidden.</summary>
    public void SetStart()
    {
        Node.Transform.LocalPosition = startPos;
        Node.Transform.LocalScale = Vector3.One;
        foreach (var card in Cards)
        {
            card.Node.SetActive(false);
            card.ResetInit();
        }

        scoreObj?.SetActive(false);
    }

    public void Init()
    {
        foreach (var card in Cards)
        {
            card.Node.SetActive(false);
        }

        state = eState.NONE;
    }
}
