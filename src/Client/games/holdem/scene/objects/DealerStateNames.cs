namespace Client.Games.Holdem;

/// <summary>
/// The dealer's state names of one model: deal states by seat and level, the plain idle, the idle levels and the
/// look-around. The plain idle has the male name on both models.
/// </summary>
public sealed record DealerStateNames(string Spread, string Idle, string IdleLevel, string LookAround)
{
    public const string PlainIdle = "char_d_m_hd_card_deal_idle_ani";

    public static readonly DealerStateNames Male = new("char_d_m_hd_card_deal_{0}-{1}_ani", PlainIdle, "char_d_m_hd_card_deal_idle_{0}_{1}ani", "char_d_m_hd_card_deal_idle_{0}_ani");

    public static readonly DealerStateNames Female = new("char_d_fe_hd_card_deal_{0}-{1}_ani", PlainIdle, "char_d_fe_hd_card_deal_idle_{0}_{1}ani", "char_d_fe_hd_card_deal_idle_{0}_ani");

    public static DealerStateNames Of(bool female) => female ? Female : Male;
}
