using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Tournament.Table;

/// <summary>What every line of the information tabs has: a background striped by the line's place.</summary>
public abstract class HT_GameInfo_Line : Behaviour
{
    public Sprite? sprBG;
    public Color4 bgColor1 = Color4.FromBytes(0, 0, 0, 255);
    public Color4 bgColor2 = Color4.FromBytes(43, 43, 43, 255);

    /// <summary>Odd places take the first colour, even places the second.</summary>
    public void Stripe(int place) => sprBG?.Color = place % 2 == 1 ? bgColor1 : bgColor2;
}

/// <summary>A ranking line: place, nickname, chips and table number.</summary>
public sealed class HT_GameInfo_Tab_rank : HT_GameInfo_Line
{
    public Label? rank;
    public Label? nickname;
    public Label? chip;
    public Label? tableNumber;

    public void SetMyInfo(string place, string name, string chips, string table)
    {
        rank?.Text = place;
        nickname?.Text = name;
        chip?.Text = chips;
        tableNumber?.Text = table;
    }
}

/// <summary>A prize line: place and prize.</summary>
public sealed class HT_GameInfo_Tab_reward : HT_GameInfo_Line
{
    public Label? rankLabel;
    public Label? moneyLabel;
}

/// <summary>A blind-table row: level, blinds, ante and the level's length.</summary>
public sealed class HT_GameInfo_Tab_blind : HT_GameInfo_Line
{
    public Label? rankLabel;
    public Label? blindLabel;
    public Label? anteLabel;
    public Label? levelLabel;

    /// <summary>The level's length in minutes.</summary>
    public int old_min;

    /// <summary>The row's level, counted from 0.</summary>
    public int my_level;

    public IEnumerable<Label> Labels => new[] { rankLabel, blindLabel, anteLabel, levelLabel }.OfType<Label>();
}
