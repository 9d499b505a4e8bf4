using BenchmarkDotNet.Running;

namespace Benchmarks;

/// <summary>
/// One switcher for every benchmark of the solution (the client's here, the codec and platform ones in
/// Benchmarks.Core): pick one with --filter. "--window-frame-cost [frames]" times the gallery's frames and the hold'em,
/// Seven Poker, Hi-Lo, Texas, blackjack, baccarat, Badugi, Holba and tournament tables' busiest frames and the baccarat squeeze's in a real window instead, "--scene-frame-cost [frames] [client arguments]" every registered scene's,
/// and "--cold-start [runs] [client arguments]" the client's first frame from a fresh process against the trivial window's.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == WindowFrameCost.Mode)
        {
            return WindowFrameCost.Run(args,
            [
                BenchmarkHoldemFrame.MeasureWindow,
                .. BenchmarkSevenPokerFrame.MeasureWindow(),
                .. BenchmarkHiLoFrame.MeasureWindow(),
                .. BenchmarkTexasFrame.MeasureWindow(),
                .. BenchmarkBlackjackFrame.MeasureWindow(),
                .. BenchmarkBaccaratFrame.MeasureWindow(),
                .. BenchmarkBadugiFrame.MeasureWindow(),
                .. BenchmarkHolbaFrame.MeasureWindow(),
                .. BenchmarkTournamentFrame.MeasureWindow(),
                .. BenchmarkBaccaratSqueezeFrame.MeasureWindow(),
            ]);
        }

        if (args.Length > 0 && args[0] == SceneFrameCost.Mode) return SceneFrameCost.Run(args);
        if (args.Length > 0 && args[0] == SceneProcess.Mode) return SceneFrameCost.RunOne(args);
        if (args.Length > 0 && args[0] == ColdStart.Mode) return ColdStart.Run(args);
        if (args.Length > 0 && args[0] == ColdStart.ProcessMode) return ColdStart.RunOne(args);
        BenchmarkSwitcher.FromAssemblies([typeof(Program).Assembly, typeof(WindowFrameCost).Assembly]).Run(args);
        return 0;
    }
}
