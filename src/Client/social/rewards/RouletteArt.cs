namespace Client.Social;

/// <summary>The painted sprites of the reward wheel (the art's roulette family).</summary>
internal static class RouletteArt
{
    public const string Wheel = "Img_roulette";
    public const string Hub = "Img_roulette_2";
    public const string VideoFrame = "Img_roulette_4";
    public const string TimeBonusFrame = "Img_roulette_5";
    public const string Spin = "Img_bt_spin";
    public const string SpinPressed = "Img_bt_spin_1";
    public const string Stop = "Img_bt_stop";
    public const string StopPressed = "Img_bt_stop_1";
}
