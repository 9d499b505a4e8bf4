/*
 * Runs the benchmark's setup, its one load and its cleanup in that order, then checks the loaded
 * ID lists: 33 templates with RowsPerTable ids each.
 */
using Benchmarks;

namespace Client.Tests.Tables;

/// <summary>Runs the table benchmark's body once, so the benchmark cannot rot unnoticed.</summary>
public sealed class BenchmarkTablesSmokeTests
{
    [Fact]
    public void The_table_benchmark_loads_every_table_whole()
    {
        var benchmark = new BenchmarkTables();
        benchmark.Setup();
        // Cleanup runs even when the load or an assertion throws.
        try
        {
            benchmark.LoadEveryTable();

            Assert.Equal(33, benchmark.Manager.table_IDList.Count);
            Assert.All(benchmark.Manager.table_IDList.Values, ids => Assert.Equal(BenchmarkTables.RowsPerTable, ids.Count));
        }
        finally
        {
            benchmark.Cleanup();
        }
    }
}
