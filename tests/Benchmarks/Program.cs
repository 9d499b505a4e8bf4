using BenchmarkDotNet.Running;

namespace Benchmarks;

/// <summary>One switcher for every benchmark of the solution: pick one with --filter.</summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
